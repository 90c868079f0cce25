/*
 * Connects the gadget stores, the buttons and the gadget components for the tests. OutfitPlayerOf
 * must run before the player is created, so that Gear is part of it. On start the host loads the
 * loadout, passes each preview to the gadget components and gives each confirmed use to the one
 * component that handles it, once the service has spent a charge. The static builders put together
 * the gear: dashes and area damage directly, thrown gadgets through a pool of projectiles that
 * carry their payload.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Feedbacks;
using ActionKit.Pools;
using Engine.Composition;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Loaders.Game;
using Game.Logic.Gadgets.Components;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;
using Game.Logic.Gadgets.Signals.Handlers;
using Game.Tools.Joystick;
using Game.Weapons;
using R3;

namespace Tests.Game.Logic.Gadgets;

/// <summary>The wiring that no raid has: every gadget on the player, and the button's uses passed on to them.</summary>
internal sealed class GadgetHost : Component
{
    public const float Damage = 25;
    /// <summary>
    /// Width and height of a button. Half of it is the distance a test moves the pointer for a full
    /// deflection.
    /// </summary>
    public const float StickSize = 200;

    [Inject] private GadgetUseStore uses = null!;
    [Inject] private PlayerGadgetRuntimeStore gadgets = null!;
    [Inject] private PlayerGadgetService service = null!;

    public required PlayerAbilitySetup Loadout { get; init; }

    /// <summary>
    /// Built once for each host and shared with the tests, which look up indicators and pools in
    /// it. The same object goes on the player, so a host can outfit only one player at a time.
    /// </summary>
    public SceneObject Gear { get; } = BuildGear();

    public static PlayerGadgetButtonView Button(int slot, float x)
    {
        var (handle, cooldown, count) = (new SceneObject("Handle"), new Label().OnNewObject(), new Label().OnNewObject());
        var button = new SceneObject("Gadget").WithChildren(handle, cooldown.Object, count.Object);
        button.Widget.Pin(Anchor.Center, new Vector2(StickSize), new Vector2(x, 0));
        // The button's own widget is the joystick background, so pressing the button also takes
        // hold of the stick.
        button.Add(new ReactiveJoystickInput { Background = button.Widget, Handle = handle.Widget });
        return button.Add(new PlayerGadgetButtonView
        {
            GadgetIndex = slot,
            CooldownPanel = cooldown.Object,
            CooldownText = cooldown,
            CooldownImage = new Image().OnNewObject(),
            IconImage = new Image().OnNewObject(),
            CountLeftPanel = count.Object,
            CountLeftText = count,
        });
    }

    /// <summary>A character only ticks the abilities it is created with, so the gear has to be on it before it spawns.</summary>
    public void OutfitPlayerOf(GameEntry entry)
    {
        // Owner and prefab are read first, because the entry is then taken off its object and
        // replaced by one whose template adds the gear.
        var (owner, player) = (entry.Object, entry.PlayerPrefab!);
        entry.RemoveFromObject();
        owner.Add(new GameEntry { PlayerPrefab = new Template("Player", () => player.Build().WithChildren(Gear)) });
    }

    protected override void OnStart()
    {
        // Fills the slots before uses are listened to, so a confirmed use finds its gadget.
        gadgets.Initialize(Loadout);
        var components = Gear.GetAllInChildren<GadgetUseComponentBase>();
        uses.CurrentPreview.Subscribe(preview => components.ForEach(user => user.OnPreviewChanged(preview))).AddTo(this);
        // The filter has a side effect: it spends the charge. A refused use stops here, and a
        // second subscription to this chain would spend twice. Single throws unless exactly one
        // component handles the gadget type.
        uses.Confirmed.Where(use => service.TryConsumeGadget(use.GadgetIndex, use.Power))
            .Subscribe(use => components.Single(user => user.HandledGadgetId == use.ConfigData.Type).OnConfirmed(use).Forget())
            .AddTo(this);
    }

    private static SceneObject BuildGear()
    {
        var dash = new Dash { Mode = DashMode.Scripted, Distance = 4 };
        // The damage area is handed to the charge below and also hung under its object, so that it
        // travels with the player.
        var ram = Trigger("Ram").Add(new DamageArea { TargetLayers = Layers.Enemies, MinDamage = Damage, MaxDamage = Damage });
        var charge = new DamageDash { Mode = DashMode.Facing, Distance = 8, Area = ram };
        var line = new SceneObject("Line", new StraightAbilityIndicator(), new BeamLine()).At(Vector3.UnitY);
        var blasts = PoolOf(Blast);
        var walls = new CurvedTrajectoryConfig(CollisionLayerMask: Layers.Obstacles);

        // Both dashes sit on the root next to the component that uses one of them, while the other
        // gadgets get child objects of their own.
        return new SceneObject("Gadgets", dash, charge, new DashGadgetComponent { DashAbility = dash }).WithChildren(
            new SceneObject("Charge", new ChargeGadgetComponent { ChargeAbility = charge, Config = new(0, Layers.Obstacles) })
                .WithChildren(line, ram.Object),
            new SceneObject("EMP", blasts, new EmpGadgetComponent { Pooler = blasts }),
            new SceneObject("Medpack", new MedpackGadgetComponent()),
            Thrower(pool => new GrenadeGadgetComponent { Pooler = pool, Config = walls }, Blast),
            Thrower(pool => new VacuumGrenadeGadgetComponent { Pooler = pool }, Vacuum),
            Thrower(pool => new TurretGadgetComponent { Pooler = pool, Config = walls }, () => new SceneObject("Turret")));
    }

    private static SceneObject Thrower(Func<Pool, Component> gadget, Func<SceneObject> buildPayload)
    {
        // The pool is made first because both the gadget and the thrower object need the same one.
        var pool = PoolOf(() =>
        {
            var payload = buildPayload();
            // The payload flies along inactive, so it cannot hit anything on the way. The arrival
            // feedback switches it on. The projectile is not destroyed then, which lets tests read
            // where it landed.
            payload.Active = false;
            return new SceneObject("", new ThrowableProjectile
            {
                DestroyOnArrival = false,
                FeedbackOnArrival = [new ActivateFeedback(payload)],
            }).WithChildren(payload);
        });
        // The indicator moves this marker to the landing point. As a child of the arc, it is shown
        // and hidden with it.
        var marker = new SceneObject("Marker");
        var arc = new SceneObject("Arc", new BeamLine(), new CurvedAbilityIndicator { DestinationTransform = marker.Transform });
        return new SceneObject("Thrower", pool, gadget(pool)).WithChildren(arc.WithChildren(marker));
    }

    private static Pool PoolOf(Func<SceneObject> build) => new() { Template = new Template("Gadget", build), Size = 1 };

    /// <summary>
    /// Ground is in the collision mask but not among the targets: a blast may touch the floor, yet
    /// only enemies are hurt.
    /// </summary>
    private static SceneObject Blast() => Trigger("Blast").With(new ExplosionDamageOnTouch
    {
        CollisionMask = Layers.Enemies | Layers.Ground,
        TargetLayers = Layers.Enemies,
        MinDamage = Damage,
        MaxDamage = Damage,
    });

    private static SceneObject Vacuum() => Trigger("Vacuum").With(new VacuumDamageOnTouch
    {
        ActivationDelaySeconds = 0.1f,
        TargetLayers = Layers.Enemies,
        MinDamage = Damage,
        MaxDamage = Damage,
    });

    /// <summary>
    /// Detects needs both layers, or the ground and enemies named in the masks above would never
    /// reach the trigger.
    /// </summary>
    private static SceneObject Trigger(string name) =>
        new(name, new SphereCollider { Radius = 1, IsTrigger = true, Detects = Layers.Enemies | Layers.Ground })
        { Layer = Layers.Projectiles };
}

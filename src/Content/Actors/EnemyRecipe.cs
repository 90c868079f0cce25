using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Feedbacks;
using ActionKit.Weapons;
using Content.Effects;
using Content.Screens.Hud;
using Content.Sounds;
using Engine.Physics;
using Game.Logic.Bots;

namespace Content.Actors;

/// <summary>An enemy while it is being put together. It starts with all that the kinds have in common.</summary>
internal sealed class EnemyRecipe
{
    /// <summary>However bulky it looks, an enemy must fit wherever its path leads.</summary>
    private const float MaxRadius = 0.5f;

    /// <summary>Its pools go with it, so the wreck stays until its last shot has landed.</summary>
    private const float WreckSeconds = 1.5f;

    private const float DecisionInterval = 0.1f;

    private readonly Body body;

    private EnemyRecipe(Body body, Rank rank, EnemyStats stats)
    {
        (this.body, Rank, Range, Damage) = (body, rank, stats.Range, stats.Damage * rank.Power);
        Model = body.Create(rank.Accent, rank.Size);
        var stunAura = Model.AddChild(Auras.Stunned().Object);
        stunAura.Active = false;

        var isHeavy = body.Radius > 1.5f * MaxRadius || rank != Rank.Regular;
        Health = new Health(stats.Health * rank.Toughness)
        {
            KnockbackMultiplier = isHeavy ? 0.5f : 1,
            DamageFeedback = [new FlashFeedback(Model)],
            DeathFeedback =
            [
                new EffectFeedback(Bursts.Death),
                new SoundFeedback(isHeavy ? CombatSounds.HeavyDeath : CombatSounds.EnemyDeath),
                new ShakeFeedback(isHeavy ? 0.16f : 0.06f),
                new ActivateFeedback(stunAura, active: false),
            ],
            DestroyDelay = WreckSeconds,
        };

        Root = new SceneObject("Enemy",
            new Character { Model = Model },
            new CapsuleCollider { Radius = Math.Min(body.Radius, MaxRadius), Center = Vector3.UnitY },
            new CharacterMover(),
            new Motor(),
            Health,
            HealthBars.ForEnemy(body.Height * rank.Size),
            new BotBlackboard { HealCharges = 1, HealAmount = Health.MaximumHealth / 4 },
            new Pathfinding(),
            new Movement { WalkSpeed = stats.Speed * rank.Pace, Responsiveness = 10 },
            new Stun
            {
                StartFeedback = [new ActivateFeedback(stunAura)],
                EndFeedback = [new ActivateFeedback(stunAura, active: false)],
            });
        Root.Add(EnemyLoot.For(Health, rank));
        Root.Layer = Layers.Enemies;
        Root.AddChild(Model);
    }

    public SceneObject Root { get; }

    public SceneObject Model { get; }

    public Health Health { get; }

    public Rank Rank { get; }

    public float Range { get; }

    /// <summary>At its rank's power.</summary>
    public float Damage { get; }

    /// <summary>From its feet, at its rank's size.</summary>
    public Vector3 Muzzle => body.Muzzle * Rank.Size;

    /// <param name="equip">Gives the enemy its weapons and abilities, and returns its brain.</param>
    public static Template<Character> Enemy(
        string name, Body body, Rank rank, EnemyStats stats, Func<EnemyRecipe, BrainBuilder> equip) =>
        new(rank.Title + name, () =>
        {
            var enemy = new EnemyRecipe(body, rank, stats);
            enemy.Root.AddChild(equip(enemy).Build(DecisionInterval).Object);

            // Last of the abilities, so that it turns with a dash in the frame the dash begins.
            enemy.Root.Add(new Orientation { TurnSpeed = 540 });
            return enemy.Root.Require<Character>();
        });

    public void Arm(Template weapon) => Root.Add(new WeaponHolder { InitialWeapon = weapon, HoldOffset = Guns.Grip });

    /// <summary>Mounts a component's object on the model, where its shots start.</summary>
    public T AtMuzzle<T>(T part) where T : Component
    {
        Model.AddChild(part.Object.At(body.Muzzle));
        return part;
    }
}

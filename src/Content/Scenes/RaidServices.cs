/*
 * Creates the scene components that serve a raid and wires them to the camera and the HUD. Drops
 * and door payments each get a screen with its own pool of icons, and find their targets or
 * sources among the HUD's widgets. Spawn effects and damage resistances need neither and build
 * their own objects. The methods keep no state, so each call makes a new component.
 */
using ActionKit.Damage;
using ActionKit.Feedbacks;
using ActionKit.Pools;
using Content.Effects;
using Content.Screens;
using Content.Screens.Hud;
using Content.Sounds;
using Engine.Rendering;
using Game.Features.Environment.Components;
using Game.Features.Gathering.Components;
using Game.Features.Gathering.Data;
using Game.Features.Spawning.Components;
using Game.Logic.Gadgets.Services;
using Game.Tools;
using Game.Weapons;
using InventorySystem.UI;

namespace Content.Scenes;

/// <summary>The raid's scene components for drops, door payments, spawns and damage types.</summary>
internal static class RaidServices
{
    /// <summary>
    /// The order counts: Drops takes red, yellow and white by position. DropIcons lists the same
    /// ids with their pictures.
    /// </summary>
    private static readonly int[] KeyIds = [2001, 2002, 2003];

    public static ResourceGatheringView Drops(Camera camera, RaidHud hud)
    {
        var root = IconScreen("Drops", SortOrders.Drops, out var pool);
        // Ordinary and prototype items both fly to the inventory button.
        var bag = hud.InventoryButton.Widget;
        return root.Add(new ResourceGatheringView
        {
            UiCanvas = root.Require<Canvas>(),
            DropPooler = pool,
            WorldCamera = camera,
            CoinsView = hud.Coins,
            SpawnJumpPower = 2.4f,
            SpawnDurationSeconds = 0.6f,
            PickupDistance = 2.2f,
            FlyDurationSeconds = 0.45f,
            DropLootTypeTargets =
            [
                new(DropLootType.Coins, hud.Coins.Widget),
                new(DropLootType.Insurance, hud.Insurance),
                new(DropLootType.PrototypeItem, bag),
                new(DropLootType.Item, bag),
            ],
            RedKeyTarget = KeySlot(hud, KeyIds[0]),
            YellowKeyTarget = KeySlot(hud, KeyIds[1]),
            WhiteKeyTarget = KeySlot(hud, KeyIds[2]),
            HealFeedback = [new EffectFeedback(Bursts.Heal), new SoundFeedback(WorldSounds.Heal)],
        });
    }

    public static DoorUnlockResourceFlightView DoorPayments(Camera camera, RaidHud hud)
    {
        var root = IconScreen("Door payments", SortOrders.WorldMarkers, out var pool);
        // The sources are built from KeyIds, so a key added there is covered here by itself, while
        // Drops needs a target of its own for it.
        return root.Add(new DoorUnlockResourceFlightView
        {
            UiCanvas = root.Require<Canvas>(),
            IconPooler = pool,
            WorldCamera = camera,
            CoinSource = hud.Coins.Widget,
            KeySources = [.. KeyIds.Select(id => new DoorUnlockResourceFlightView.KeySource(id, KeySlot(hud, id)))],
        });
    }

    public static NpcSpawnEffectService SpawnEffects()
    {
        // The service is added to the pool's own object, so placing that one object brings both
        // into the scene.
        var pool = new Pool { Template = new Template("Spawn warning", Marks.SpawnWarning) }.OnNewObject("Spawn effects");
        return pool.Object.Add(new NpcSpawnEffectService
        {
            SpawnEffectPooler = pool,
            ArrivalFeedback = [new EffectFeedback(Bursts.Spawn), new SoundFeedback(CombatSounds.Spawn)],
        });
    }

    public static DamageResistanceSetup Resistances()
    {
        var processor = new ResistanceProcessor().OnNewObject("NPC resistances");
        // The query is lazy and has a side effect: running it adds a DamageResistance for each
        // gadget to the processor's object. It must be enumerated exactly once, as a second pass
        // would add them all again.
        var entries = Enum.GetValues<GadgetId>().Select(gadget => new DamageResistanceSetup.TypedResistance(
            processor.Object.Add(new DamageResistance { Type = gadget.ToDamageType() }), gadget));
        // The spread runs the query, so the resistances are on the object before the setup is
        // added to it.
        return processor.Object.Add(new DamageResistanceSetup { ResistanceProcessor = processor, Resistances = [.. entries] });
    }

    /// <summary>
    /// The pool is created inside the expression and also handed out, so that the caller can pass
    /// it to the component it adds.
    /// </summary>
    private static SceneObject IconScreen(string name, int sortOrder, out Pool icons) =>
        Screen(name, sortOrder, Node("Pool", icons = new Pool { Template = DropIcons.Icon, Size = 16, Nested = true }));

    /// <summary>
    /// Single throws unless exactly one slot under the HUD's keys has this id. A new entry in
    /// KeyIds therefore needs its slot in the HUD first.
    /// </summary>
    private static Widget KeySlot(RaidHud hud, int itemId) =>
        hud.Keys.Object.GetAllInChildren<InventoryContainerItemCountView>().Single(slot => slot.ItemId == itemId).Widget;
}

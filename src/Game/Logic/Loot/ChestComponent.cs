/*
 * Links a chest in the scene to its rolled contents. On start it registers with the store, which
 * answers through SetupChest: at once for a chest spawned at runtime, otherwise when the level is
 * set up. An entry makes it watch two triggers. The proximity one changes only the highlight; the
 * interaction one also marks the player as nearby and publishes the change.
 */
using Core.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Game.Logic.Interactions;

namespace Game.Logic.Loot;

/// <summary>A chest in a level. Once the store has armed it, it lights up for a player nearby and offers itself.</summary>
public sealed class ChestComponent : Component
{
    private const string OutlineProperty = "_OutlineOffOn";

    [Inject] private IPublisher<ChestNearPlayerChanged> availability = null!;
    [Inject] private GameLootStore gameLootStore = null!;
    [Inject] private ILogger<ChestComponent> logger = null!;

    private bool isInProximity;
    private bool isInReach;

    public ChestDefinition? ChestDefinition { get; init; }

    public required SceneObject Model { get; init; }

    public required Collider ProximityTrigger { get; init; }

    public required Collider InteractionTrigger { get; init; }

    /// <summary>For a chest that appears after the level's chests were rolled.</summary>
    public bool SpawnDuringRuntime { get; init; }

    public ChestLootEntry? ChestLootEntry { get; private set; }

    /// <summary>
    /// Without an entry no trigger is watched, so the chest stays dark and is never offered. Each
    /// call with an entry adds four subscriptions, so set a chest up only once.
    /// </summary>
    public void SetupChest(ChestLootEntry? entry, bool disappear = false)
    {
        ChestLootEntry = entry;
        if (entry is not null)
        {
            Watch(ProximityTrigger, Tags.Player, SetInProximity);
            Watch(InteractionTrigger, Tags.PlayerInteraction, isInside => SetInReach(entry, isInside));
        }
        else if (disappear)
        {
            Object.Active = false;
        }
    }

    /// <summary>
    /// Lit while the player is in either zone, so leaving one of them does not put out the light
    /// while the other still holds the player.
    /// </summary>
    public void RecalculateEffects()
    {
        foreach (var renderer in Model.GetAllInChildren<Renderer>())
        {
            if (renderer.Material.HasFloat(Material.Highlight))
                renderer.Override(Material.Highlight, isInProximity || isInReach ? 1 : 0);
            if (renderer.Material.HasFloat(OutlineProperty))
                renderer.Override(OutlineProperty, 0);
        }
    }

    protected override void OnStart()
    {
        // Both flags are still false here, so highlight and outline start at 0.
        RecalculateEffects();
        logger.IsPresent(ChestDefinition, "Chest definition is null");
        if (SpawnDuringRuntime)
            gameLootStore.RegisterAndSetupChest(this);
        else
            gameLootStore.RegisterChest(this);
    }

    private void Watch(Collider zone, string tag, Action<bool> setInside)
    {
        zone.Entered.Tagged(tag).Subscribe(_ => setInside(true)).AddTo(this);
        zone.Exited.Tagged(tag).Subscribe(_ => setInside(false)).AddTo(this);
    }

    private void SetInProximity(bool isInside)
    {
        isInProximity = isInside;
        RecalculateEffects();
    }

    private void SetInReach(ChestLootEntry entry, bool isInside)
    {
        // The store's opening timer checks PlayerNearby at each tick, so stepping away ends an
        // opening.
        entry.PlayerNearby = isInReach = isInside;
        RecalculateEffects();
        // Clears what a broken-off opening left behind, before subscribers learn that the chest is
        // near.
        if (isInside)
            entry.OpeningProgress.Value = 0;
        availability.Publish(new ChestNearPlayerChanged(entry, isInside));
    }
}

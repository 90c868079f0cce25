/*
 * Decides where the playtest's player goes next. Next keeps the current errand until it is done or
 * postponed and then has Choose pick another, while loose drops close by go first without
 * replacing it. Subjects in postponedUntil are passed over for a time, so the player does not
 * return at once to something that did not work out. Every candidate except lingering goes through
 * Nearest, which also asks the navigation map for a path.
 */
using ActionKit.Characters;
using Engine.Navigation;
using Game.Features.Common.Gathering;
using Game.Features.Environment.Components;
using Game.Features.Extraction.Components;
using Game.Features.Extraction.Services;
using Game.Features.Gathering;
using Game.Features.Gathering.Components;
using Game.Features.Gathering.Data;
using InventorySystem.Contracts;

namespace Playtest.Autopilot;

/// <summary>Somewhere to be, within <paramref name="Radius"/>, until it is done.</summary>
internal sealed record Errand(object Subject, Vector3 Place, float Radius, Func<bool> IsDone);

/// <summary>Chooses where to go: the nearest thing worth having while there is time, and then the way out.</summary>
internal sealed class Errands(Session session, Character player)
{
    /// <summary>
    /// Counted from begunAt, the moment this object is created.
    /// </summary>
    private const float LeaveAfterSeconds = 250;
    private const float LeaveBelowHealth = 0.3f;
    private const float HealBelowHealth = 0.8f;
    private const float DropSight = 7;
    private const float PatienceSeconds = 40;
    private const float HoldingRadius = 7;

    private readonly List<LockedDoorComponent> doors = session.Loop.Scenes.FindAll<LockedDoorComponent>();
    private readonly ExtractionTrigger exit = session.Find<ExtractionTrigger>();
    /// <summary>
    /// Keyed by an errand's subject: the component for zones and doors, the boxed position for
    /// drops. Boxed positions compare by value, so a drop that lies still finds its entry again.
    /// </summary>
    private readonly Dictionary<object, float> postponedUntil = [];
    private readonly float begunAt = Frame.Time;
    private float chosenAt;

    public Errand? Current { get; private set; }

    private Vector3 Position => player.Transform.Position;

    private float Health => player.Health!.CurrentHealth / player.Health.MaximumHealth;

    public Errand Next()
    {
        // After 40 seconds on one errand its subject is put off for another 40, which makes the
        // next condition choose afresh.
        if (Current is not null && Frame.Time > chosenAt + PatienceSeconds)
            postponedUntil[Current.Subject] = Frame.Time + PatienceSeconds;

        if (Current is null || Current.IsDone() || IsPostponed(Current))
            (Current, chosenAt) = (Choose(), Frame.Time);

        // A drop is a short detour that does not change the plan.
        return Nearest(Drops()) ?? Current;
    }

    private Errand Choose()
    {
        // Once there is an extraction state, staying near the exit outranks everything else here.
        // Linger ends after two seconds, so the state is soon checked again.
        if (session.Get<ExtractionStateStore>().State.Value is not null)
            return Linger(exit.Transform.Position);

        var isTimeToGo = Frame.Time - begunAt > LeaveAfterSeconds || Health < LeaveBelowHealth;
        // Null while the exit is postponed or out of reach. Even a player who ought to leave then
        // turns to finds and doors, and at last waits on the spot, so there is always an errand.
        var leave = Nearest([Visit(exit)]);
        return (isTimeToGo ? leave : null) ?? Nearest(Finds()) ?? Nearest(Doors()) ?? leave ?? Linger(Position);
    }

    private static Errand Linger(Vector3 place)
    {
        // The subject is a new object each time, so postponing one wait does not block the next.
        var until = Frame.Time + 2;
        return new Errand(new object(), place, HoldingRadius, () => Frame.Time > until);
    }

    private static Errand Visit(PlayerInteractionListener zone) =>
        new(zone, zone.Transform.Position, Radius: 1.1f, () => !zone.GetCurrentVisuals(out _));

    private IEnumerable<Errand> Finds() => session.Loop.Scenes.FindAll<PlayerInteractionListener>()
        .Where(zone => zone != exit)
        .Select(Visit)
        .Where(errand => !errand.IsDone());

    /// <summary>
    /// Gives four errands for each locked door that the player can pay for, one towards each side,
    /// at 0.35 of the area's size from its centre: 1.4 for a size of 4. They share the door as
    /// subject, so postponing one postpones all four.
    /// </summary>
    private IEnumerable<Errand> Doors() =>
        from door in doors
        where !door.IsUnlocked && Carried(door.UnlockItemId) >= door.ItemCount
        let area = door.Area!.Bounds
        from side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ]
        select new Errand(door, (area.Center + side * area.Size * 0.35f).Flat(), Radius: 0.6f, () => door.IsUnlocked);

    /// <summary>
    /// These are never done, because Next looks them up anew at each call and does not keep them in
    /// Current.
    /// </summary>
    private IEnumerable<Errand> Drops() => session.Get<ResourceGatheringView>().LooseDrops
        .Where(drop => drop.Position.DistanceTo(Position) < DropSight && IsWanted(drop.Type, drop.Position))
        .Select(drop => new Errand(drop.Position, drop.Position.Flat(), Radius: 1, () => false));

    /// <summary>
    /// Has a side effect for an item underfoot: it postpones the place yet returns true, and
    /// Nearest then drops the errand, whose subject is that same position.
    /// </summary>
    private bool IsWanted(DropLootType type, Vector3 place)
    {
        if (type == DropLootType.Health)
            return Health < HealBelowHealth;

        // What stays on the floor under the player's feet does not fit into the bag.
        if (type == DropLootType.PrototypeItem && place.Flat().DistanceTo(Position) < 1.3f)
            postponedUntil[place] = Frame.Time + PatienceSeconds;
        return true;
    }

    /// <summary>
    /// Coins have their own container; any other id is looked up among the keys.
    /// </summary>
    private int Carried(int itemId) => session.Get<IInventoryReadModel>().GetItemCount(
        itemId == RuntimeContainers.ItemIdCoins ? RuntimeContainers.ContainerCoins : RuntimeContainers.ContainerKeys, itemId);

    /// <summary>
    /// A subject without an entry reads as 0 and so counts as free.
    /// </summary>
    private bool IsPostponed(Errand errand) => postponedUntil.GetValueOrDefault(errand.Subject) > Frame.Time;

    /// <summary>
    /// Sorts by straight distance and tests paths in that order only until one is found, so the
    /// winner need not have the shortest walk.
    /// </summary>
    private Errand? Nearest(IEnumerable<Errand> errands) => errands
        .Where(errand => !IsPostponed(errand))
        .OrderBy(errand => errand.Place.DistanceTo(Position))
        .FirstOrDefault(errand => NavMap.Current.TrySample(errand.Place, errand.Radius, out var spot)
            && NavMap.Current.HasPath(Position, spot));
}

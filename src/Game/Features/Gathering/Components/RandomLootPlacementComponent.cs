/*
 * Moves loot setups to randomly chosen placement points, once at start. Missing entries are logged
 * and left out of both lists, then the points are shuffled and paired with the setups in order. If
 * either list ends up empty, the component disables itself and moves nothing.
 */
using Core.Diagnostics;

namespace Game.Features.Gathering.Components;

/// <summary>Deals the loot setups out over the placement points before the raid begins.</summary>
public sealed class RandomLootPlacementComponent : Component
{
    private const string Unable = "Unable to randomize loot placement because";

    [Inject] private ILogger<RandomLootPlacementComponent> logger = null!;

    public IReadOnlyList<Transform> LootSetups { get; init; } = [];
    public IReadOnlyList<Transform> PlacementPoints { get; init; } = [];
    public bool CopyRotation { get; init; }

    protected override void OnStart()
    {
        var setups = Living(LootSetups, index =>
            logger.ZLogError($"Loot setup {index:@loot-setup-index} is missing and will be skipped."));
        var points = Living(PlacementPoints, index =>
            logger.ZLogError($"Placement point {index:@placement-point-index} is missing and will be skipped."));

        // The first element is null for an empty list, which makes these checks double as tests
        // for emptiness. The second runs only if the first passes.
        Enabled = logger.IsPresent(setups.FirstOrDefault(), $"{Unable} no valid loot setups are assigned.")
                  && logger.IsPresent(points.FirstOrDefault(), $"{Unable} no valid placement points are assigned.");
        if (!Enabled)
            return;

        if (points.Count < setups.Count)
        {
            logger.ZLogError(
                $"Unable to place all loot setups because only {points.Count:@placement-point-count} valid placement points exist for {setups.Count:@loot-setup-count} valid loot setups.");
        }

        points.Shuffle();
        // Zip stops at the shorter list. With 5 setups and 3 points, the first three setups are
        // moved and the last two stay where they were; with more points than setups, the spare
        // points remain unused.
        foreach (var (setup, point) in setups.Zip(points))
        {
            setup.Position = point.Position;
            if (CopyRotation)
                setup.Rotation = point.Rotation;
        }
    }

    private static List<Transform> Living(IReadOnlyList<Transform> transforms, Action<int> reportMissing)
    {
        List<Transform> living = [];
        // The index is that of the assigned list, so a logged number points to the entry to look
        // for there.
        foreach (var (index, transform) in transforms.Index())
        {
            if (transform.IsAlive())
                living.Add(transform);
            else
                reportMissing(index);
        }

        return living;
    }
}

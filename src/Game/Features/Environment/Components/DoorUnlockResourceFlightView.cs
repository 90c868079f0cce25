/*
 * Turns each DoorUnlockResourceSpentSignal into icons that cross the canvas from a HUD widget to
 * the door's place on screen. Show looks up the item and its source, Launch converts both ends to
 * canvas coordinates and starts one Fly per icon, and Fly waits, borrows a view from the pool,
 * moves it along an arc and gives it back. LockedDoorComponent has already taken the item when it
 * publishes the signal, so a flight that cannot be shown changes nothing about the payment.
 */
using ActionKit.Pools;
using Core.Diagnostics;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Features.Environment.Signals;
using Game.Features.Gathering.Components;
using Game.Features.Gathering.Data;
using Game.Features.Items.Configs;
using Game.Logic.Configs;

namespace Game.Features.Environment.Components;

/// <summary>Flies the coins and keys that a door takes from their places on the HUD to the door.</summary>
public sealed class DoorUnlockResourceFlightView : Component
{
    private const string Name = nameof(DoorUnlockResourceFlightView);
    private const float ShortestFlightSeconds = 0.01f;

    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private ISubscriber<DoorUnlockResourceSpentSignal> resourceSpentSignal = null!;
    [Inject] private ILogger<DoorUnlockResourceFlightView> logger = null!;

    public Canvas? UiCanvas { get; init; }

    public Camera? WorldCamera { get; init; }

    /// <summary>A nested pool of <see cref="GatheringDropView"/>s.</summary>
    public Pool? IconPooler { get; init; }

    public Widget? CoinSource { get; init; }

    public IReadOnlyList<KeySource> KeySources { get; init; } = [];

    public int MaxVisualsPerSignal { get; init; } = 4;

    public float DefaultFlightDurationSeconds { get; init; } = 0.45f;

    public Ease FlightEase { get; init; } = Ease.InOutSine;

    public float SourceSpreadPixels { get; init; } = 18;

    public float TargetSpreadPixels { get; init; } = 22;

    public float ArcHeightPixels { get; init; } = 80;

    public float ArcSideOffsetPixels { get; init; } = 36;

    public float VisualStaggerSeconds { get; init; } = 0.035f;

    public bool HideWhenTargetIsBehindCamera { get; init; } = true;

    protected override void OnStart()
    {
        Enabled = logger.IsPresent(UiCanvas, $"{Name} requires a UI canvas.")
            && logger.IsPresent(WorldCamera, $"{Name} requires a world camera.")
            && logger.IsPresent(IconPooler, $"{Name} requires an icon pooler.");
        if (!Enabled)
            return;

        IconPooler!.Fill();
        // Reached only when canvas, camera and pool are all present, which is what lets the
        // methods below use them without further null checks.
        resourceSpentSignal.Subscribe(Show).AddTo(this);
    }

    private void Show(DoorUnlockResourceSpentSignal spent)
    {
        if (!gameConfigService.Database.ItemConfigTable.TryFind(spent.ItemId, out var item))
            logger.ZLogError($"Unable to play door unlock spend feedback because item {spent.ItemId:@item-id} was not found.");
        else if (item.IconSprite is null)
            logger.ZLogError(
                $"Unable to play door unlock spend feedback because item {spent.ItemId:@item-id} has no icon sprite.");
        else if (FindSource(item) is { } source)
            Launch(spent, item, source);
    }

    private Widget? FindSource(ItemConfig item)
    {
        var once = logger.OncePer(this);
        if (item.DropType == DropLootType.Coins)
        {
            // The check only logs. A missing source is still returned as null, and Show then
            // launches nothing.
            once.IsPresent(CoinSource, $"{Name} cannot animate coin spends because the coin HUD source is not assigned.");
            return CoinSource;
        }

        if (item.DropType != DropLootType.Key)
            once.ZLogError(
                $"{Name} received unsupported unlock item {item.Id:@item-id} with loot type {item.DropType:@loot-type}.");
        else if (KeySources.FirstOrDefault(key => key.ItemId == item.Id) is not { } entry)
            once.ZLogError($"{Name} has no HUD source entry for key item {item.Id:@item-id}.");
        else if (!entry.Source.IsAlive())
            once.ZLogError($"{Name} cannot animate key item {item.Id:@item-id} because its HUD source is not assigned.");
        else
            return entry.Source;
        return null;
    }

    private void Launch(DoorUnlockResourceSpentSignal spent, ItemConfig item, Widget source)
    {
        // Z is the depth in front of the camera. A point behind it would be projected to a
        // misleading place on the screen.
        var onScreen = WorldCamera!.WorldToScreen(spent.TargetWorldPosition);
        if (HideWhenTargetIsBehindCamera && onScreen.Z <= 0)
            return;

        var from = UiCanvas!.Transform.ToLocal(source.WorldCenter).AsVector2();
        var to = UiCanvas.Widget.ScreenToLocal(onScreen.AsVector2());
        // A positive duration in the signal wins: 0.18 is used as it is, while 0 falls back to
        // DefaultFlightDurationSeconds.
        var seconds = Math.Max(
            ShortestFlightSeconds, spent.FlightDurationSeconds > 0 ? spent.FlightDurationSeconds : DefaultFlightDurationSeconds);
        // At least one icon flies, even for a count of 0. With the default settings a count of 10
        // gives 4 icons, which start 0, 0.035, 0.07 and 0.105 seconds after the signal's own
        // delay.
        for (var i = 0; i < Math.Max(1, Math.Min(spent.VisualCount, MaxVisualsPerSignal)); i++)
            Fly(item, from, to, delay: Math.Max(0, spent.StartDelaySeconds) + i * VisualStaggerSeconds, seconds).Forget();
    }

    private async Task Fly(ItemConfig item, Vector2 from, Vector2 to, float delay, float seconds)
    {
        if (delay > 0)
            await Wait.Seconds(delay, DestroyToken);
        // The component may have stopped during the wait. The view is taken only now, so a waiting
        // icon holds nothing from the pool, and its parent is noted before AttachToCanvas because
        // ReturnToPool needs it.
        if (!IsRunning || TakeView() is not { Object.Parent: { } poolParent } view)
            return;

        var path = PlanArc(from, to);
        view.PrepareForSpawn();
        view.Object.Active = true;
        view.AttachToCanvas(UiCanvas!.Widget);
        view.SetItem(item);
        // Placed at the start of the path before it becomes visible, so that it does not flash up
        // where an earlier flight left it.
        view.SetScreenPosition(path(0));
        view.SetVisible(true);
        try
        {
            await Tween.Progress(seconds, progress => view.SetScreenPosition(path(progress)), FlightEase).WaitAsync(DestroyToken);
        }
        finally
        {
            // Runs as well when DestroyToken cancels the flight, so the borrowed view goes back in
            // that case too.
            view.ReturnToPool(poolParent);
        }
    }

    private Func<float, Vector2> PlanArc(Vector2 from, Vector2 to)
    {
        var random = Randoms.Cosmetic;
        // The random parts are drawn once per flight and captured, so the returned function
        // describes one fixed path however often it is called.
        var start = from + random.InsideUnitCircle() * SourceSpreadPixels;
        var way = to + random.InsideUnitCircle() * TargetSpreadPixels - start;
        // At right angles to the way. When both ends nearly coincide there is no direction to
        // normalize, so the X axis stands in.
        var sideways = way.LengthSquared() > 0.001f ? new Vector2(-way.Y, way.X).Normalized() : Vector2.UnitX;
        var bulge = Vector2.UnitY * ArcHeightPixels + sideways * random.Range(-ArcSideOffsetPixels, ArcSideOffsetPixels);
        // The sine is 0 at both ends and 1 halfway, so the bulge does not move the end points. For
        // a way of (200, 0) sideways is (0, 1), and with the default settings the middle lies
        // between 80 - 36 = 44 and 80 + 36 = 116 above the straight line.
        return progress => start + way * progress + bulge * MathF.Sin(progress * MathF.PI);
    }

    private GatheringDropView? TakeView()
    {
        var pooled = IconPooler!.Take();
        var view = pooled?.Get<GatheringDropView>();
        var isUsable = logger.IsPresent(pooled, $"{Name} could not get a pooled icon view from {IconPooler.Object.Name}.")
            && logger.IsPresent(pooled.Parent, $"{Name} requires pooled icon instances to have a pool parent.")
            && logger.IsPresent(view, $"{Name} requires pooled icon instances to have a {nameof(GatheringDropView)}.");
        return isUsable ? view : null;
    }

    /// <summary>Where on the HUD a key flies from.</summary>
    public sealed record KeySource(int ItemId, Widget? Source);
}

/*
 * Reduces three raid signals to two outcomes: extraction keeps the loot, a time-out loses it, and
 * a death does either, as the objective service decides when the signal arrives. Disposing the
 * returned handle ends all three subscriptions.
 */
using Game.Features.Extraction.Application;
using Game.Features.Extraction.Signals;
using Game.Logic.Raid.Signals;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Sorts the ways in which a raid ends by what becomes of its items.</summary>
public sealed class RaidEndings(
    ExtractionObjectiveService objectives,
    ISubscriber<ExtractionSuccessfulSignal> extracted,
    ISubscriber<PlayerDiedSignal> died,
    ISubscriber<PlayerTimedOutSignal> timedOut)
{
    public IDisposable Subscribe(Action onAnyEnding) => Subscribe(onAnyEnding, onAnyEnding);

    /// <summary>
    /// Either callback may be null, which ignores that outcome.
    /// </summary>
    public IDisposable Subscribe(Action? onLootKept, Action? onLootLost) => Disposable.Combine(
        extracted.Subscribe(_ => onLootKept?.Invoke()),
        died.Subscribe(_ => (objectives.ShouldConvertDeathToExtraction() ? onLootKept : onLootLost)?.Invoke()),
        timedOut.Subscribe(_ => onLootLost?.Invoke()));
}

/*
 * Takes a point from Idle through Opening and Open to Extracted. The first entry starts the
 * preparation countdown, and its end extracts at once if someone is inside, or else leaves the
 * point open for the next entry. SetExtracting starts a second kind of countdown, which ends in
 * Extracted whoever is inside. Changes of timer and state go to the point and to the shared
 * ExtractionStore.
 */
namespace Game.Logic.Extraction;

/// <summary>Runs the older kind of extraction point, which opens after a countdown and takes whoever stands inside.</summary>
public sealed class ExtractionService(ILogger<ExtractionService> logger, ExtractionStore extractionStore) : IDisposable
{
    private readonly CompositeDisposable countdowns = [];
    private readonly List<ExtractionPoint> extractionPoints = [];

    public IReadOnlyList<ExtractionPoint> ExtractionPoints => extractionPoints;

    public void RegisterExtractionPoint(ExtractionPoint point)
    {
        logger.ZLogInformation($"Registered extraction point {point.ID}");
        extractionPoints.Add(point);
    }

    public void CharacterEntered(ExtractionPoint point, string playerId)
    {
        logger.ZLogInformation($"Player {playerId} entering extraction point {point.ID}");
        // Added before the state is examined, so TryExtract counts this player too. While the
        // point is opening, extracting or extracted, an entry is only recorded.
        if (!point.PlayersInside.Add(playerId))
            logger.ZLogError($"Player {playerId} trying to enter extraction point {point.ID} twice");
        else if (point.State.Value == ExtractorState.Open)
            TryExtract(point);
        else if (point.State.Value == ExtractorState.Idle)
            SetOpening(point);
    }

    public void SetExtracting(ExtractionPoint point)
    {
        logger.ZLogInformation($"Starting extracting point {point.ID}");
        CountDown(point, ExtractorState.Extracting, point.Setup.TimeToExtract);
    }

    public void Dispose() => countdowns.Dispose();

    private void SetOpening(ExtractionPoint point)
    {
        logger.ZLogInformation($"Starting opening of extraction point {point.ID}");
        CountDown(point, ExtractorState.Opening, point.Setup.TimeToPrepare);
    }

    /// <summary>
    /// The state is set before the timer starts, because OnTimerExpired reads it to tell which
    /// countdown has ended.
    /// </summary>
    private void CountDown(ExtractionPoint point, ExtractorState state, int seconds)
    {
        SetState(point, state);
        var startedAt = Frame.UnscaledTime;
        // Emits once per whole second, not per frame. With seconds = 5, second 0 is dropped,
        // second 1 gives 5, second 2 gives 4 and second 6 gives 0; a negative value ends the
        // stream.
        point.TimerObservable = Ticks.EveryFrame
            .Select(_ => Scalar.FloorToInt(Frame.UnscaledTime - startedAt))
            .DistinctUntilChanged()
            .Where(elapsed => elapsed > 0)
            .Select(elapsed => TimeSpan.FromSeconds(seconds + 1 - elapsed))
            .TakeWhile(left => left >= TimeSpan.Zero);
        point.TimerObservable.Subscribe(left => OnTimerChanged(point, left)).AddTo(countdowns);
    }

    private void OnTimerChanged(ExtractionPoint point, TimeSpan left)
    {
        // Listeners receive the zero before the state changes.
        point.Timer.Value = extractionStore.Timer.Value = left;
        if (left <= TimeSpan.Zero)
            OnTimerExpired(point);
    }

    private void OnTimerExpired(ExtractionPoint point)
    {
        if (point.State.Value == ExtractorState.Extracting)
        {
            PlayerExtracted(point);
        }
        else if (point.State.Value == ExtractorState.Opening)
        {
            // Open is set first, so that with nobody inside the point stays open and
            // CharacterEntered extracts the next player.
            SetState(point, ExtractorState.Open);
            logger.ZLogInformation($"Extraction point {point.ID} is open");
            TryExtract(point);
        }
    }

    private void TryExtract(ExtractionPoint point)
    {
        // Those who started the countdown may have left before it ended.
        if (point.PlayersInside.Count > 0)
            PlayerExtracted(point);
    }

    private void PlayerExtracted(ExtractionPoint point)
    {
        logger.ZLogInformation($"Extraction point {point.ID} complete");
        SetState(point, ExtractorState.Extracted);
    }

    /// <summary>
    /// The store is assigned before the point, so its listeners hear of the change first.
    /// </summary>
    private void SetState(ExtractionPoint point, ExtractorState state) => point.State.Value = extractionStore.State.Value = state;
}

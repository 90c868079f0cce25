/*
 * Keeps the current daily bonus state and publishes changes to subscribers; writers go through
 * SetState, while State gives readers a read-only view.
 */
using Game.Features.DailyBonus.Domain;

namespace Game.Features.DailyBonus.Application;

public sealed class DailyBonusStore : IDisposable
{
    private readonly ReactiveProperty<DailyBonusState> state = new(DailyBonusState.Empty);

    public ReadOnlyReactiveProperty<DailyBonusState> State => state;

    public void SetState(DailyBonusState value) => state.Value = value;

    public void Dispose() => state.Dispose();
}

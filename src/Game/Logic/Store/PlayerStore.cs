using ActionKit.Characters;

namespace Game.Logic.Store;

public sealed class PlayerStore : IDisposable
{
    private readonly ReactiveProperty<float> health = new(1);
    private IDisposable? sampling;

    /// <summary>None before the spawn.</summary>
    public Character? Player { get; private set; }

    /// <summary>The share of the maximum health that the player had when last handed to <see cref="SetPlayer"/>.</summary>
    public ReadOnlyReactiveProperty<float> Health => health;

    public void SetPlayer(Character? player)
    {
        if (player is null)
            return;

        Player = player;
        sampling?.Dispose();
        if (player.Health is { MaximumHealth: var maximum } source)
            sampling = Ticks.EveryFrame.Subscribe(_ => health.Value = maximum > 0 ? source.CurrentHealth / maximum : 0);
    }

    public void Dispose()
    {
        sampling?.Dispose();
        health.Dispose();
    }
}

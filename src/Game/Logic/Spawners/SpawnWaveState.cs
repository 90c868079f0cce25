/*
 * Ties a wave's index and expected total to a live death count that SpawnWaveService raises.
 */
namespace Game.Logic.Spawners;

public sealed class SpawnWaveState(ReadOnlyReactiveProperty<int> countDead, int waveIndex, int countTotal)
{
    public ReadOnlyReactiveProperty<int> CountDead => countDead;

    public int WaveIndex => waveIndex;

    public int CountTotal => countTotal;

    /// <summary>
    /// At or above the total, so a wave of 0 enemies is cleared from the start.
    /// </summary>
    public bool IsCleared => CountDead.CurrentValue >= CountTotal;
}

/*
 * Reads the daily bonus rows by Id and adds a second index by day number.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;

namespace Game.Features.DailyBonus.Configs;

public sealed class DailyBonusConfigTable : ConfigTable<DailyBonusConfig>
{
    private readonly RowIndex<DailyBonusConfig, int> byDayNumber;

    public DailyBonusConfigTable(IRowSource source)
        : base(source, "daily_bonus_config", row => row.Id)
    {
        // Lookups by day rest on each day number having a single row, whatever the row's Id.
        byDayNumber = UniqueIndex(row => row.DayNumber);
    }

    public bool TryFindByDayNumber(int dayNumber, [NotNullWhen(true)] out DailyBonusConfig? row) =>
        byDayNumber.TryFind(dayNumber, out row);
}

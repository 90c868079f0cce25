/*
 * Checks the rules for withdrawing and depositing lists of currency entries. A list is judged as a
 * whole first and is then either applied entry by entry, with one change signal each, or refused
 * with no signal at all.
 */
using Game.Commerce;
using Game.Commerce.Operations.Deposit;
using Game.Commerce.Operations.Withdraw;
using Game.Commerce.Signals;
using Game.Data.Player.Entities;

namespace Tests.Game.Commerce;

public sealed class WalletTests : PlayerDataTest
{
    private readonly CurrencyService wallet;
    private readonly List<PlayerCurrencyChangedSignal> changes;

    public WalletTests()
    {
        // The purse starts with 100 soft and 10 hard. Listening begins after the start, so the
        // recorded changes come from the test's own calls.
        StartGame(save: new PlayerData { Currency = { Soft = 100, Hard = 10 } });
        wallet = Get<CurrencyService>();
        changes = Heard<PlayerCurrencyChangedSignal>();
    }

    [Fact]
    public void Each_entry_is_applied_and_announced_in_turn()
    {
        // Soft goes 100 to 40 to 0 around the hard entry, so list order is kept and entries are
        // not merged. The second hostage deposit stops at long.MaxValue instead of wrapping, and
        // is still announced.
        wallet.Withdraw(Currency.Soft(60), Currency.Hard(10), Currency.Soft(40)).ShouldBeOfType<WithdrawSuccess>();
        wallet.Deposit(Currency.Hostage(long.MaxValue), Currency.Hostage(1)).ShouldBeOfType<DepositSuccess>();

        changes.Select(change => (change.OldValue.Amount, change.NewValue.Amount))
            .ShouldBe([(100, 40), (10, 0), (40, 0), (0, long.MaxValue), (long.MaxValue, long.MaxValue)]);
        (Data.Currency.Soft, Data.Currency.Hard, Data.Currency.Hostages).ShouldBe((0, 0, long.MaxValue));
    }

    /// <summary>
    /// Each 60 is affordable alone, but 120 exceeds 100, so both soft entries are reported missing
    /// and the affordable hard entry is not. With long.MaxValue a plain sum of the two would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(long.MaxValue)]
    public void Entries_of_one_currency_must_be_affordable_together(long each)
    {
        var result = wallet.Withdraw(Currency.Soft(each), Currency.Hard(5), Currency.Soft(each));

        result.ShouldBeOfType<NotEnoughFunds>().MissingCurrencies.ShouldBe([Currency.Soft(each), Currency.Soft(each)]);
        changes.ShouldBeEmpty();
    }

    [Fact]
    public void One_unsupported_entry_refuses_the_whole_list()
    {
        // 1000 soft is also unaffordable here, so the unsupported entry takes precedence over
        // missing funds.
        wallet.Withdraw(Currency.Soft(1000), Currency.Gadget(7, 1))
            .ShouldBe(new WithdrawUnsupportedCurrency(CurrencyDefinition.Gadget(7)));
        wallet.Deposit(Currency.Soft(10), Currency.None).ShouldBe(new DepositUnsupportedCurrency(CurrencyDefinition.None));

        changes.ShouldBeEmpty();
    }
}

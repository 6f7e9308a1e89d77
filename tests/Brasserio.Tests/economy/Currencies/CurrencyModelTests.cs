/*
 * Holds the shared contract of the five currencies and the points where they differ: negative
 * credits, transaction reporting and sourced credits. Most tests pick a currency by type through
 * Currency, often with a starting balance from WithBalance, then act on it and check the balance,
 * its record, the logged errors or the published transactions. The last tests cover what only the
 * cash model is asked to do here, such as moving to another record.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Transactions;
using R3;

namespace Brasserio.Tests.Economy.Currencies;

public sealed class CurrencyModelTests
{
    /// <summary>
    /// One shared instance, so a test can check by reference that a spend publishes exactly the
    /// payload it was given.
    /// </summary>
    private static readonly EconomyTransactionPayload SomePayload = new([], [], "BuyIgp", new Dictionary<string, string>());

    /// <summary>
    /// Cash and gems have models of their own, while the other three live among the items under
    /// subtype 0 and need a cast. Any type not listed falls through to manager points.
    /// </summary>
    private static ICurrencyModifier Currency(EconomyFixture economy, CurrencyType type) => type switch
    {
        CurrencyType.Cash => economy.Cash,
        CurrencyType.Gems => economy.Gems,
        CurrencyType.CustomerPoints => (ICurrencyModifier)economy.Items.Item(GameItemType.CustomerPoint, 0),
        CurrencyType.ChainCoins => (ICurrencyModifier)economy.Items.Item(GameItemType.ChainCoins, 0),
        _ => (ICurrencyModifier)economy.Items.Item(GameItemType.ManagerPoints, 0),
    };

    /// <summary>
    /// The fixture takes starting amounts only for cash and gems, so an item currency is set
    /// through its debug setter. The comparison relies on the enum placing cash and gems before the
    /// item currencies.
    /// </summary>
    private static EconomyFixture WithBalance(CurrencyType type, double balance)
    {
        var economy = new EconomyFixture(cash: balance, gems: balance);
        if (type >= CurrencyType.CustomerPoints) ((IDebugCurrencyModifier)Currency(economy, type)).SetAmount(balance);
        return economy;
    }

    /// <summary>
    /// Cash and gems ignore a negative credit, so 100 stays 100. Item currencies apply it but stop
    /// at zero: 100 - 5 is 95, and 100 - 500 is 0.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Cash, 100, 5, 105)]
    [InlineData(CurrencyType.Cash, 100, -5, 100)]
    [InlineData(CurrencyType.Gems, 100, -5, 100)]
    [InlineData(CurrencyType.CustomerPoints, 100, -5, 95)]
    [InlineData(CurrencyType.CustomerPoints, 100, -500, 0)]
    [InlineData(CurrencyType.ChainCoins, 100, 5, 105)]
    [InlineData(CurrencyType.ManagerPoints, 100, -500, 0)]
    public void Adding_changes_a_balance_by_the_rules_of_its_currency(CurrencyType type, double start, double add, double expected)
    {
        using var economy = WithBalance(type, start);
        var currency = Currency(economy, type);

        currency.Add(add);

        Assert.Equal(expected, currency.Amount.CurrentValue);
    }

    /// <summary>
    /// Spending the exact balance is allowed and leaves 0, while half a unit too much is refused
    /// with nothing taken. A negative cost reports success but leaves the balance alone, so -7
    /// cannot be used to gain 7.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Cash, 100, 100, true, 0)]
    [InlineData(CurrencyType.Cash, 100, 100.5, false, 100)]
    [InlineData(CurrencyType.Cash, 100, -7, true, 100)]
    [InlineData(CurrencyType.Gems, 50, 60, false, 50)]
    [InlineData(CurrencyType.Gems, 50, 20, true, 30)]
    [InlineData(CurrencyType.CustomerPoints, 100, 100.5, false, 100)]
    [InlineData(CurrencyType.CustomerPoints, 100, 40, true, 60)]
    [InlineData(CurrencyType.CustomerPoints, 100, -7, true, 100)]
    [InlineData(CurrencyType.ManagerPoints, 10, 10, true, 0)]
    public void A_deduction_succeeds_only_when_affordable(CurrencyType type, double start, double cost, bool expected, double left)
    {
        using var economy = WithBalance(type, start);
        var currency = Currency(economy, type);

        var deducted = currency.TryDeduct(cost, EconomyTransactionSource.BuyIgp, SomePayload);

        Assert.Equal(expected, deducted);
        Assert.Equal(left, currency.Amount.CurrentValue);
    }

    /// <summary>
    /// The operation string does two jobs: it picks the call to make and must also appear in the
    /// logged message after "Refused to".
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Cash, "add", double.NaN)]
    [InlineData(CurrencyType.Cash, "set", double.PositiveInfinity)]
    [InlineData(CurrencyType.Cash, "deduct", double.NegativeInfinity)]
    [InlineData(CurrencyType.Gems, "add", double.PositiveInfinity)]
    [InlineData(CurrencyType.Gems, "set", double.NaN)]
    [InlineData(CurrencyType.Gems, "deduct", double.NaN)]
    [InlineData(CurrencyType.CustomerPoints, "add", double.NaN)]
    [InlineData(CurrencyType.CustomerPoints, "set", double.PositiveInfinity)]
    [InlineData(CurrencyType.CustomerPoints, "deduct", double.NaN)]
    [InlineData(CurrencyType.ManagerPoints, "add", double.NegativeInfinity)]
    public void An_amount_that_is_no_finite_number_is_refused_with_an_error_and_the_savegame_stays_writable(CurrencyType type, string operation, double amount)
    {
        using var economy = WithBalance(type, 40);
        var currency = Currency(economy, type);

        // Stays false for add and set, so the later check on it says something only in the deduct
        // cases.
        var deducted = false;
        switch (operation)
        {
            case "add": currency.Add(amount); break;
            case "set": ((IDebugCurrencyModifier)currency).SetAmount(amount); break;
            default: deducted = currency.TryDeduct(amount, EconomyTransactionSource.BuyIgp, SomePayload); break;
        }

        Assert.False(deducted);
        Assert.Equal(40, currency.Amount.CurrentValue);
        Assert.Contains(economy.Logger.Errors, e => e.Contains("Refused to " + operation));
        // The serializer throws on NaN and infinity by default, so reaching the next line already
        // shows that the records can be written.
        var records = System.Text.Json.JsonSerializer.Serialize(new object[] { economy.CashRecord, economy.GemRecord, economy.ItemRecords });
        Assert.DoesNotContain("NaN", records);
    }

    [Fact]
    public void A_gem_credit_with_a_source_that_is_no_finite_number_publishes_nothing()
    {
        using var economy = new EconomyFixture(gems: 5);

        // Neither the balance nor the transaction log may see the value, so the amount has to be
        // checked before the credit is reported.
        economy.Gems.AddWithTransactionSource(double.NaN, EconomyTransactionSource.BuyIgp);

        Assert.Equal(5, economy.Gems.Amount.CurrentValue);
        Assert.Empty(economy.Published);
    }

    [Fact]
    public void Balances_are_written_into_their_records()
    {
        using var economy = new EconomyFixture(cash: 10, gems: 10);

        economy.Cash.Add(5);
        economy.Gems.TryDeduct(4, EconomyTransactionSource.BuyIgp, SomePayload);
        ((ICurrencyModifier)economy.Items.Item(GameItemType.CustomerPoint, 0)).Add(3);

        // Read from the records rather than the models, since these are what gets saved: 10 + 5,
        // 10 - 4 and 0 + 3.
        Assert.Equal(15, economy.CashRecord.Amount);
        Assert.Equal(6, economy.GemRecord.Amount);
        Assert.Equal(3, economy.ItemRecords.GameItemSavegames.Single(r => r.GameItemType == GameItemType.CustomerPoint).Amount);
    }

    [Fact]
    public void A_successful_gem_spend_publishes_its_payload_once_and_a_refused_one_nothing()
    {
        using var economy = new EconomyFixture(gems: 50);

        // The unaffordable spend runs first, so the single payload found at the end can only
        // belong to the second one.
        economy.Gems.TryDeduct(60, EconomyTransactionSource.BuyIgp, SomePayload);
        Assert.Empty(economy.Published);

        economy.Gems.TryDeduct(20, EconomyTransactionSource.BuyIgp, SomePayload);
        Assert.Same(SomePayload, Assert.Single(economy.Published));
        Assert.Empty(economy.Logger.Errors);
    }

    [Fact]
    public void An_untracked_gem_spend_without_payload_is_logged_but_still_deducted()
    {
        using var economy = new EconomyFixture(gems: 50);

        // Missing tracking data must not block the purchase: the spend succeeds and leaves 45,
        // nothing is published, and two errors are logged in this order.
        Assert.True(economy.Gems.TryDeduct(5, EconomyTransactionSource.Untracked, null));

        Assert.Equal(45, economy.Gems.Amount.CurrentValue);
        Assert.Empty(economy.Published);
        Assert.Equal(["Untracked Premium Currency Transaction occurred!", "Source Untracked must have payload data"], economy.Logger.Errors);
    }

    [Theory]
    [InlineData(CurrencyType.Cash)]
    [InlineData(CurrencyType.Gems)]
    [InlineData(CurrencyType.CustomerPoints)]
    [InlineData(CurrencyType.ChainCoins)]
    [InlineData(CurrencyType.ManagerPoints)]
    public void Cash_and_item_spends_publish_nothing_whatever_they_pass_except_gems(CurrencyType type)
    {
        using var economy = WithBalance(type, 100);

        Currency(economy, type).TryDeduct(10, EconomyTransactionSource.BuyIgp, SomePayload);

        // All five currencies get the same source and payload, but only the gem model passes it
        // on.
        Assert.Equal(type == CurrencyType.Gems ? 1 : 0, economy.Published.Count);
    }

    [Fact]
    public void A_sourced_gem_credit_adds_and_reports_what_was_received()
    {
        using var economy = new EconomyFixture(gems: 1);

        // No payload is supplied here, so the model builds one itself: the source's name, the 10
        // received under the name "PremiumCurrency", and nothing spent.
        economy.Gems.AddWithTransactionSource(10, EconomyTransactionSource.RateUsPanel);

        Assert.Equal(11, economy.Gems.Amount.CurrentValue);
        var payload = Assert.Single(economy.Published);
        Assert.Equal("RateUsPanel", payload.Source);
        Assert.Equal(new TransactionData(10, "PremiumCurrency"), Assert.Single(payload.Received));
        Assert.Empty(payload.Spent);
        Assert.Empty(payload.SourceContext);
    }

    [Theory]
    [InlineData(CurrencyType.Cash, "Cash")]
    [InlineData(CurrencyType.CustomerPoints, "CustomerPoints")]
    [InlineData(CurrencyType.ChainCoins, "ChainCoins")]
    [InlineData(CurrencyType.ManagerPoints, "ManagerPoints")]
    public void A_sourced_credit_of_any_other_currency_is_refused_and_adds_nothing(CurrencyType type, string name)
    {
        using var economy = WithBalance(type, 7);
        var currency = Currency(economy, type);

        // The call throws instead of quietly crediting without a report, and the balance of 7
        // shows that it does so before adding anything.
        var error = Assert.Throws<NotImplementedException>(() => currency.AddWithTransactionSource(10, EconomyTransactionSource.RateUsPanel));

        Assert.Equal($"AddWithTransactionSource not implemented for {name}", error.Message);
        Assert.Equal(7, currency.Amount.CurrentValue);
    }

    [Fact]
    public void Retargeting_cash_to_a_record_with_the_same_balance_still_notifies_once()
    {
        using var economy = new EconomyFixture(cash: 40);
        var heard = new List<double>();
        // Subscribing repeats the current balance, so Skip(1) drops that value and the list holds
        // only what comes later.
        using var _ = economy.Cash.Amount.Skip(1).Subscribe(heard.Add);
        var other = new CashPersistence(new CurrencySavegame { Amount = 40 });

        // A reactive property normally stays silent when it is set to an equal value. Listeners
        // must still hear 40 once here, because the balance now belongs to another record.
        economy.Cash.SetPersistence(other);
        economy.Cash.Add(2);

        Assert.Equal([40d, 42d], heard);
        Assert.Equal(42, other.Amount.Value);
    }

    [Fact]
    public void A_retargeted_cash_model_no_longer_follows_the_old_record()
    {
        using var economy = new EconomyFixture(cash: 40);
        economy.Cash.SetPersistence(new CashPersistence(new CurrencySavegame { Amount = 3 }));

        // Goes to the new record, 3 + 1 = 4, while the old one keeps its 40.
        economy.Cash.Add(1);

        Assert.Equal(40, economy.CashRecord.Amount);
        Assert.Equal(4, economy.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void The_debug_setter_writes_cash_unchecked()
    {
        using var economy = new EconomyFixture(cash: 40);

        // The setter accepts a balance below zero and writes it to the record, though it still
        // refuses numbers that are not finite. At -10 even a cost of 0 is not affordable.
        economy.Cash.SetAmount(-10);

        Assert.False(economy.Cash.CanAfford(0));
        Assert.Equal(-10, economy.CashRecord.Amount);
    }
}

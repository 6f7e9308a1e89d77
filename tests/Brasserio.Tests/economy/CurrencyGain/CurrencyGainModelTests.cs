/*
 * Drives the gain service through its different entry points and checks both effects of a gain:
 * the credited balance and the floating amount taken from the pool. Each test builds its own
 * FeedbackFixture, which joins the service to a small economy and a pool whose views can be
 * inspected. An empty pool is the sign that no floating amount was ever asked for, since items
 * stay in it after use.
 */
using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.GameItems;
using Brasserio.Features.Rooms;
using Brasserio.Services.TextMarkup;
using R3;

namespace Brasserio.Tests.Economy.CurrencyGain;

public sealed class CurrencyGainModelTests
{
    /// <summary>
    /// Lies away from the origin, so a view whose position was never set to the given point would
    /// be noticed.
    /// </summary>
    private static readonly Vector3 Table = new(120, 80, 0);

    /// <summary>
    /// Names the call under test; the two Only members pass no world point and so must leave the
    /// pool empty.
    /// </summary>
    public enum Gain { CashOnly, CashAt, GemsAt, CustomerPointsAt, CurrencyOnly }

    [Theory]
    [InlineData(Gain.CashOnly, CurrencyType.Cash, 5, false)]
    [InlineData(Gain.CashAt, CurrencyType.Cash, 10, true)]
    [InlineData(Gain.GemsAt, CurrencyType.Gems, 2, true)]
    [InlineData(Gain.CustomerPointsAt, CurrencyType.CustomerPoints, 1, true)]
    [InlineData(Gain.CurrencyOnly, CurrencyType.CustomerPoints, 4, false)]
    public void A_gain_credits_its_currency_and_floats_only_when_given_a_point(Gain gain, CurrencyType type, double amount, bool floats)
    {
        using var fixture = new FeedbackFixture();
        switch (gain)
        {
            case Gain.CashOnly: fixture.Gains.GainCashAmount(amount); break;
            case Gain.CashAt: fixture.Gains.GainCashAmount(amount, Table); break;
            case Gain.GemsAt: fixture.Gains.GainCurrencyAmount(CurrencyType.Gems, amount, Table); break;
            case Gain.CustomerPointsAt: fixture.Gains.GainCustomerPointAmount(amount, Table); break;
            case Gain.CurrencyOnly: fixture.Gains.GainCurrencyAmount(type, amount); break;
        }

        // Compares the whole balance with the gain, which works because the fixture's economy
        // starts these currencies at zero.
        Assert.Equal(amount, fixture.Currencies.Item(type).Amount.CurrentValue);
        Assert.Equal(floats ? 1 : 0, fixture.Pool.Pool.Count);
        // View(0) exists only when something floated, so the position is checked just for those
        // cases.
        if (floats) Assert.Equal(Table, fixture.View(0).Container.WorldPosition);
    }

    /// <summary>
    /// The icon name is not always the enum name: Gems uses the sprite "Gem".
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Cash, "Cash", "10")]
    [InlineData(CurrencyType.Gems, "Gem", "10")]
    [InlineData(CurrencyType.CustomerPoints, "CustomerPoints", "10")]
    public void The_floating_text_is_the_amount_after_its_currency_icon(CurrencyType type, string icon, string amount)
    {
        using var fixture = new FeedbackFixture();

        fixture.Gains.GainCurrencyAmount(type, 10, Table);

        Assert.Equal(InLineSprite.GetInLineSprite(icon) + amount, fixture.View(0).CashGainText);
    }

    [Fact]
    public void Large_cash_amounts_float_minified()
    {
        using var fixture = new FeedbackFixture();

        fixture.Gains.GainCashAmount(25_000_000, Table);

        Assert.Equal(InLineSprite.Cash + "25M", fixture.View(0).CashGainText);
    }

    /// <summary>
    /// These currencies are held as game items, so the credit is read back by item type. Both the
    /// pool and the canvas must stay empty, meaning that no view is made even though a point is
    /// given.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.ChainCoins, GameItemType.ChainCoins)]
    [InlineData(CurrencyType.ManagerPoints, GameItemType.ManagerPoints)]
    public void A_currency_without_a_floating_text_is_credited_and_shows_nothing(CurrencyType type, GameItemType item)
    {
        using var fixture = new FeedbackFixture();

        fixture.Gains.GainCurrencyAmount(type, 3, Table);

        Assert.Equal(3, fixture.Economy.AmountOf(item));
        Assert.Empty(fixture.Pool.Pool);
        Assert.Empty(fixture.Feedback.Canvas.Children);
    }

    [Fact]
    public void Parking_revenue_is_credited_and_announced_once_without_a_floating_text()
    {
        using var fixture = new FeedbackFixture();
        var announced = new List<(AreaType, double)>();
        // Subscribes before the gain so that the announcement is caught; the list then also shows
        // that it came exactly once.
        using var _ = fixture.Gains.OnReceivedRevenueBySource.Subscribe(r => announced.Add(r));

        fixture.Gains.GainRevenueAmount(120, AreaType.Parking);

        // Reads the savegame record rather than the live amount, so the revenue is shown to reach
        // what gets saved.
        Assert.Equal(120, fixture.Economy.CashRecord.Amount);
        Assert.Equal([(AreaType.Parking, 120d)], announced);
        Assert.Empty(fixture.Pool.Pool);
    }

    [Fact]
    public void A_currency_the_collection_lacks_fails_before_anything_is_credited_or_shown()
    {
        using var economy = new EconomyFixture();
        // The collection passed in knows only cash, so looking up gems throws. The pool staying
        // empty shows that the lookup comes before the floating amount is shown.
        using var fixture = new FeedbackFixture(new CashOnly(economy.Cash));

        Assert.Throws<KeyNotFoundException>(() => fixture.Gains.GainCurrencyAmount(CurrencyType.Gems, 1, Table));

        Assert.Empty(fixture.Pool.Pool);
    }

    /// <summary>
    /// A collection with cash alone. Item uses the dictionary's indexer, so any other currency
    /// raises KeyNotFoundException instead of returning null.
    /// </summary>
    private sealed class CashOnly(ICurrencyModifier cash) : ICurrencyCollectionProvider
    {
        public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers { get; } = new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash };
        public ICurrencyModifier Item(CurrencyType type) => Modifiers[type];
        public M Get<M>() => Modifiers.Values.OfType<M>().First();
    }
}

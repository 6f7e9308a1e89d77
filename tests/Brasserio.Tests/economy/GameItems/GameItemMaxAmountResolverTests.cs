/*
 * Checks the range of amounts that each item type may hold, as the fixture's constraints report
 * it: from 0 up to 1, up to a card's copies, or without a practical limit.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemMaxAmountResolverTests
{
    /// <summary>
    /// A maximum of double.MaxValue means that the amount is effectively unlimited.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.NoAds, 1)]
    [InlineData(GameItemType.IncomeBoost, 1)]
    [InlineData(GameItemType.IdleTime, 1)]
    [InlineData(GameItemType.EventSeasonPass, 1)]
    [InlineData(GameItemType.AvatarCustomization, 1)]
    [InlineData(GameItemType.CustomerPoint, double.MaxValue)]
    [InlineData(GameItemType.AdTicket, double.MaxValue)]
    [InlineData(GameItemType.Cash, double.MaxValue)]
    // The sample cards' last level needs 3 copies.
    [InlineData(GameItemType.CollectibleCard, 3)]
    public void Every_type_has_a_range_from_nought(GameItemType type, double max)
    {
        using var economy = new EconomyFixture();

        Assert.Equal(0, economy.Constraints.GetMinAmount(type, 3));
        Assert.Equal(max, economy.Constraints.GetMaxAmount(type, 3));
    }

    [Fact]
    public void A_type_outside_the_enumeration_has_no_range()
    {
        using var economy = new EconomyFixture();

        // C# lets any number be cast to an enum, so 21 gets as far as the lookup, which throws
        // rather than treating the type as unlimited.
        Assert.Throws<KeyNotFoundException>(() => economy.Constraints.GetMaxAmount((GameItemType)21, 0));
    }
}

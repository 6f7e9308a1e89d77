/*
 * Pins what the extension methods on GameItemType answer: sub type names, whether a type has sub
 * types or is consumable, its currency and its analytics name. The tests are plain calls without
 * shared state, so a changed mapping fails at its own row. The last test covers the scaling of a
 * reward's amount.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Extensions;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemTypeExtensionsTests
{
    /// <summary>
    /// Types with sub types print the name from their feature's enum, others the bare number, as
    /// gems with 7 give "7". The comparison is exact, so a renamed member fails its row.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.CollectibleCard, 6, "Rare0")]
    [InlineData(GameItemType.CollectibleCard, 9, "Epic0")]
    [InlineData(GameItemType.CollectibleCardsChest, 100, "Event")]
    [InlineData(GameItemType.IncomeBoost, 1, "Large")]
    [InlineData(GameItemType.IdleTime, 3, "ExtaLarge")]
    [InlineData(GameItemType.MysteryBox, 100, "Event")]
    [InlineData(GameItemType.ComponentBoost, 100, "Tables")]
    [InlineData(GameItemType.Manager, 0, "PreparedPeter")]
    [InlineData(GameItemType.Gems, 7, "7")]
    [InlineData(GameItemType.AdTicket, 12, "12")]
    public void Sub_types_are_written_as_their_feature_names_or_numbers(GameItemType type, int subType, string expected) =>
        Assert.Equal(expected, type.SubTypeToString(subType));

    /// <summary>
    /// Besides two real types, the rows cast 21 and -1, which are no members of the enum; a cast
    /// accepts them, so the methods have to refuse them.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.AvatarCustomization)]
    [InlineData(GameItemType.EventSeasonPass)]
    [InlineData((GameItemType)21)]
    [InlineData((GameItemType)(-1))]
    public void Types_without_a_sub_type_rule_are_out_of_range(GameItemType type)
    {
        Assert.Equal("gameItemType", Assert.Throws<ArgumentOutOfRangeException>(() => type.HasSubType()).ParamName);
        Assert.Equal("gameItemType", Assert.Throws<ArgumentOutOfRangeException>(() => type.SubTypeToString(1)).ParamName);
    }

    [Fact]
    public void Exactly_seven_types_carry_a_sub_type()
    {
        // The two excluded types must be tested first, because HasSubType throws for them.
        // GetValues returns members in numeric order, so the expected list depends on order as
        // well as content.
        var withSubType = Enum.GetValues<GameItemType>()
            .Where(t => t is not (GameItemType.AvatarCustomization or GameItemType.EventSeasonPass) && t.HasSubType());

        Assert.Equal([GameItemType.IncomeBoost, GameItemType.IdleTime, GameItemType.CollectibleCard, GameItemType.CollectibleCardsChest,
            GameItemType.MysteryBox, GameItemType.ComponentBoost, GameItemType.Manager], withSubType);
    }

    /// <summary>
    /// The undefined 21 answers false here, while HasSubType throws for it.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.AdTicket, true)]
    [InlineData(GameItemType.Manager, true)]
    [InlineData(GameItemType.NoAds, false)]
    [InlineData(GameItemType.ScheduledDelivery, false)]
    [InlineData((GameItemType)21, false)]
    public void Consumable_types(GameItemType type, bool expected) => Assert.Equal(expected, type.IsConsumable());

    [Theory]
    [InlineData(GameItemType.Cash, CurrencyType.Cash)]
    [InlineData(GameItemType.Gems, CurrencyType.Gems)]
    [InlineData(GameItemType.CustomerPoint, CurrencyType.CustomerPoints)]
    [InlineData(GameItemType.ChainCoins, CurrencyType.ChainCoins)]
    [InlineData(GameItemType.ManagerPoints, CurrencyType.ManagerPoints)]
    public void Currency_items_map_to_their_currency(GameItemType type, CurrencyType currency) =>
        Assert.Equal(currency, type.ToCurrencyType());

    [Fact]
    public void Other_items_are_no_currency() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => GameItemType.AdTicket.ToCurrencyType());

    [Fact]
    public void Every_type_and_currency_has_an_analytics_name()
    {
        // Runs over the whole enum, so a newly added member without a name fails here.
        Assert.All(Enum.GetValues<GameItemType>(), t => Assert.NotNull(t.GetStringRepresentation()));
        Assert.Equal("PremiumCurrency", GameItemType.Gems.GetStringRepresentation());
        Assert.Equal("PremiumCurrency", CurrencyType.Gems.GetStringRepresentation());
        // The two enums share one name for gems but differ for customer points, singular for the
        // item and plural for the currency.
        Assert.Equal("CustomerPoint", GameItemType.CustomerPoint.GetStringRepresentation());
        Assert.Equal("CustomerPoints", CurrencyType.CustomerPoints.GetStringRepresentation());
    }

    [Fact]
    public void A_reward_is_multiplied_in_place()
    {
        var reward = new RewardItem(GameItemType.Gems, 0, 40);

        // Changes the object itself, 40 * 1.5 = 60, so whoever else holds this reward sees the new
        // amount too.
        reward.MultiplyAmounts(1.5);

        Assert.Equal(60, ((IRewardItem)reward).Amount);
    }
}

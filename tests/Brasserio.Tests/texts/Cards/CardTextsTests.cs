/*
 * Pins the texts for reward items, card rarities, card descriptions and chests, including the
 * exact sprites and colour tags. A looked-up term comes back as its key in brackets, so amounts
 * given to it as values are read with Terms.ValuesOf. One test sets a real answer for a key
 * instead, to see the catalogue replace the tags inside a term.
 */
using Brasserio.Engine;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Cards;

public class CardTextsTests : CatalogueFixture
{
    /// <summary>
    /// What the value means depends on the type: IncomeBoost takes a multiplier, so 1.25 shows
    /// "+25%", while IdleTime takes seconds, so 7200 is shown in hours. Where the expected text
    /// holds only a bracketed key, as for the card chest, the amount went into the term and cannot
    /// be seen here. LEGENDARY is swapped after Markup has run, so Markup has to leave that word as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.Cash, 1500d, "CASH1,500")]
    [InlineData(GameItemType.Gems, 80d, "GEM80")]
    [InlineData(GameItemType.NoAds, 1d, "[NoAds]")]
    [InlineData(GameItemType.IncomeBoost, 1.25, "CASH<color=#20C944>+25%</color> [ProfitBoosts]")]
    [InlineData(GameItemType.IdleTime, 7200d, "CLOCK<color=#7484FF>[PlusAmount]</color><color=#7484FF>h</color> [OfflineTimeLabel]")]
    [InlineData(GameItemType.CollectibleCardsChest, 3d, "[AmountTimesX]")]
    [InlineData(GameItemType.CollectibleCash, 2d, "CASH[AmountTimesX]")]
    [InlineData(GameItemType.CardGainBoost, 1.5, "LEGENDARY[PlusPercentageLegendaryRewards]")]
    public void A_rewards_value_line_is_chosen_by_its_type(GameItemType type, double value, string expected) =>
        Assert.Equal(Markup(expected).Replace("LEGENDARY", InLineSprite.LegendaryCards), LocalizationService.RewardItemValue(type, value));

    [Theory]
    [InlineData(GameItemType.CollectibleCard)]
    [InlineData(GameItemType.Manager)]
    [InlineData((GameItemType)21)]
    public void Items_without_a_value_line_fail_naming_the_type(GameItemType type) =>
        Assert.Equal("gameItemType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RewardItemValue(type, 1)).ParamName);

    [Fact]
    public void The_legendary_reward_value_is_coloured_gold()
    {
        // The percentage is coloured before it is passed on: 1.5 becomes "+50%" inside its colour
        // tag, and the term receives the finished piece as its single value.
        LocalizationService.RewardItemValue(GameItemType.CardGainBoost, 1.5);
        Assert.Equal(["<color=#FFE537>+50%</color>"], Terms.ValuesOf("PlusPercentageLegendaryRewards"));
    }

    [Theory]
    [InlineData(CardRarity.Common, "CommonCard", "Common")]
    [InlineData(CardRarity.Rare, "RareCard", "Rare")]
    [InlineData(CardRarity.Epic, "EpicCard", "Epic")]
    [InlineData(CardRarity.Legendary, "LegendaryCard", "Legendary")]
    public void Rarities_have_a_label_and_a_name(CardRarity rarity, string label, string name)
    {
        Assert.Equal("[" + label + "]", LocalizationService.RarityCardLabel(rarity));
        Assert.Equal("[" + name + "]", LocalizationService.RarityName(rarity));
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RarityName((CardRarity)4)).ParamName);
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RarityCardLabel((CardRarity)4)).ParamName);
    }

    [Fact]
    public void A_rarity_label_comes_with_its_tags_replaced()
    {
        // The bracketed default answer holds no tags, so this one supplies some: the opening tag
        // must become the epic colour and the short closing tag a regular "</color>".
        Terms.Answer("EpicCard", "<C_EPC_RTY>Epic<C> card");
        Assert.Equal("<color=#F60CFF>Epic</color> card", LocalizationService.RarityCardLabel(CardRarity.Epic));
    }

    /// <summary>
    /// The percentage is the distance from 1 without its sign, to at most one decimal. So 0.9 gives
    /// 10 just as 1.1 would, 1.1234 gives 12.34 and shows "12.3", and 1.0625 gives 6.25, where the
    /// half is rounded up to "6.3".
    /// </summary>
    [Theory]
    [InlineData(1.125, "12.5")]
    [InlineData(1.1234, "12.3")]
    [InlineData(1.25, "25")]
    [InlineData(0.9, "10")]
    [InlineData(1.0625, "6.3")]
    public void A_card_description_shows_its_effect_as_a_coloured_percentage(double effect, string percentage)
    {
        var text = LocalizationService.CardDescription(CardId.Rare3, effect, new Rgba(0x2D, 0xB2, 0xFF));

        Assert.Equal("[CardDescriptionRare3]", text);
        // Two lookups are nested: the number goes into the Percentage term, and that result,
        // wrapped in the card's colour, becomes the value of the description. The last FF of the
        // colour is the alpha, which the caller did not give.
        Assert.Equal([percentage], Terms.ValuesOf("Percentage"));
        Assert.Equal(["<color=#2DB2FFFF>[Percentage]</color>"], Terms.ValuesOf("CardDescriptionRare3"));
    }

    [Fact]
    public void Every_card_has_its_own_description_key()
    {
        // The key is built from the enum name, so a new CardId needs a term of the matching name
        // and renaming a member changes the key that is asked for.
        foreach (var card in Enum.GetValues<CardId>())
            Assert.Equal($"[CardDescription{card}]", LocalizationService.CardDescription(card, 1.1, new Rgba(0, 0, 0)));
        Assert.Equal("id", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CardDescription((CardId)30, 1.1, new Rgba(0, 0, 0))).ParamName);
    }

    [Theory]
    [InlineData(ChestType.Small, "Small")]
    [InlineData(ChestType.Advanced, "Advanced")]
    [InlineData(ChestType.Mega, "Mega")]
    [InlineData(ChestType.Event, "EventChest")]
    [InlineData(ChestType.Epic, null)]
    [InlineData(ChestType.SurpriseGift, null)]
    public void Shop_chests_are_labelled_by_size(ChestType type, string? key)
    {
        // Chest types with a null key have no shop label and must be rejected by argument name.
        if (key is null) Assert.Equal("chestType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ChestTypeLabel(type)).ParamName);
        else Assert.Equal("[" + key + "]", LocalizationService.ChestTypeLabel(type));
    }

    [Fact]
    public void Card_counts_and_social_labels_have_their_exact_markup()
    {
        Assert.Equal(InLineSprite.NeutralCards + "+12", LocalizationService.PlusTotalCards(12));
        Assert.Equal(InLineSprite.RareCards + "+3", LocalizationService.PlusCardsOfRarity(CardRarity.Rare, 3));
        // Only the rarity's name takes the given colour; the sprite and the count stay outside the
        // tag.
        Assert.Equal(InLineSprite.RareCards + "+3 <color=#2DB2FFFF>[Rare]</color>",
            LocalizationService.PlusCardsOfRarityColoredWithLabel(CardRarity.Rare, 3, new Rgba(0x2D, 0xB2, 0xFF)));
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.PlusCardsOfRarity((CardRarity)9, 1)).ParamName);
        Assert.Equal(InLineSprite.Facebook + "[Connect]", LocalizationService.Connect());
        Assert.Equal("[Connect]", LocalizationService.ConnectWithoutIcon());
        Assert.Equal(InLineSprite.Facebook + "[Exclusive]", LocalizationService.FacebookExclusive());
        // This is the same term as in the CardGainBoost reward line, again with the legendary
        // sprite put in front by the code.
        Assert.Equal(InLineSprite.LegendaryCards + "[PlusPercentageLegendaryRewards]",
            LocalizationService.ColoredInlineLegendaryCardsPlusPercentageLegendaryRewards(1.2));
    }
}

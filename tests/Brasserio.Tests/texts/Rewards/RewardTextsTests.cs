/*
 * Pins how LocalizationService writes rewards: currency amounts, item amounts and names, labelled
 * rewards, festival prizes, chests, cards and managers. Tables of rows cover the item types, and
 * the bracketed answers of the recording term source show the key behind each text. The helper
 * Icons turns short names in the expected texts into sprites. Two tests that expect a logged error
 * call Initialize with a RecordingLogger before the text under test, and the fixture resets the
 * service afterwards.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Managers;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Texts.Rewards;

public class RewardTextsTests : CatalogueFixture
{
    /// <summary>
    /// 2.5 is the row that tells rounding half up from .NET's default of half to even, which would
    /// give 2; 1,234,567.5 ends in 8 either way. The comma as separator shows that the German
    /// culture of the fixture is ignored.
    /// </summary>
    [Theory]
    [InlineData(1_234_567.5, "1,234,568")]
    [InlineData(2.5, "3")]
    [InlineData(0.4, "0")]
    [InlineData(25_000_000, "25,000,000")]
    public void Currency_amounts_are_whole_with_halves_rounded_up(double amount, string expected) =>
        Assert.Equal(expected, LocalizationService.CurrencyAmount(amount));

    [Fact]
    public void Currency_icons_come_before_their_amounts()
    {
        Assert.Equal(InLineSprite.Gem + "1,500", LocalizationService.GemAmountWithIcon(1500));
        Assert.Equal(InLineSprite.CustomerPoint + "7", LocalizationService.CustomerPointsWithIcon(7));
        Assert.Equal(InLineSprite.ChainCoins + "7", LocalizationService.ChainCoinsWithIcon(7));
        Assert.Equal(InLineSprite.ManagerPoints + "7", LocalizationService.ManagerPointsWithIcon(7));
        Assert.Equal(InLineSprite.AdTicket + "7", LocalizationService.AdTicketAmountWithIcon(7));
        // With its icon, cash is shortened to "25M", while CurrencyAmount writes the same number
        // out in full.
        Assert.Equal(Markup("CASH25M"), LocalizationService.CurrencyAmountWithIcon(25_000_000, CurrencyType.Cash));
        Assert.Equal(InLineSprite.Gem + "5", LocalizationService.CurrencyAmountWithIcon(5, CurrencyType.Gems));
        Assert.Equal(InLineSprite.CustomerPoint + "5", LocalizationService.CurrencyAmountWithIcon(5, CurrencyType.CustomerPoints));
        // Chain coins have their own method above, and the general one refuses them.
        Assert.Equal("currencyType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CurrencyAmountWithIcon(5, CurrencyType.ChainCoins)).ParamName);
        // IntAmount writes plain digits without a thousands separator.
        Assert.Equal("12345", LocalizationService.IntAmount(12345));
    }

    // Amount and name of every game item type; "-" fails naming the text's parameter.
    [Theory]
    [InlineData(GameItemType.Cash, 0, 1500d, "CASH1,500", "[CashLabel]")]
    [InlineData(GameItemType.Gems, 0, 80d, "GEM80", "[Gems]")]
    [InlineData(GameItemType.NoAds, 0, 1d, "[NoAds]", "-")]
    [InlineData(GameItemType.IncomeBoost, 1, 1d, "[IapPackageTitleIncomeBoost2]", "-")]
    [InlineData(GameItemType.IdleTime, 3, 1d, "[IapPackageTitleIdleTime4]", "-")]
    [InlineData(GameItemType.CollectibleCard, 21, 2.5d, "x2.5", "[CardNameRare3]")]
    [InlineData(GameItemType.CollectibleCardsChest, 2, 3.9d, "MEGA3", "[MegaChest]")]
    [InlineData(GameItemType.CardGainBoost, 0, 1d, "-", "-")]
    [InlineData(GameItemType.CollectibleCash, 0, 2d, "CASH[AmountTimesX]", "[CashLabel]")]
    [InlineData(GameItemType.CustomerPoint, 0, 12d, "CP12", "[CustomerPoints]")]
    [InlineData(GameItemType.ComponentBoost, 0, 1d, "-", "-")]
    [InlineData(GameItemType.ChainCoins, 0, 3d, "COIN3", "[ManagerCoins]")]
    [InlineData(GameItemType.ManagerPoints, 0, 3d, "CV3", "[CVs]")]
    [InlineData(GameItemType.Manager, 8, 1d, "x1", "[ManagerNameRoseGreentea]")]
    [InlineData(GameItemType.ManagerChest, 5, 2d, "x2", "[Managers]")]
    [InlineData(GameItemType.AvatarCustomization, 0, 1d, "-", "-")]
    [InlineData(GameItemType.AdTicket, 0, 4d, "TICKET4", "[AdTickets]")]
    [InlineData((GameItemType)99, 0, 1d, "-", "-")]
    public void Every_game_item_has_its_amount_and_name(GameItemType type, int subType, double amount, string amountText, string name)
    {
        // What the sub type means depends on the item type. IncomeBoost 1 gives package title 2
        // and IdleTime 3 gives title 4, so these count from zero; for cards, chests and managers
        // it selects the card, the chest or the manager, as 21 gives Rare3.
        var item = new RewardItem(type, subType, amount);
        // Amount and name are checked apart because an item may have only one of them: NoAds has
        // an amount text but no name. Fractions also differ by type, with 2.5 cards kept as "x2.5"
        // and 3.9 chests cut down to 3.
        if (amountText == "-")
            Assert.Equal("gameItemType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RewardItemAmount(item)).ParamName);
        else Assert.Equal(Icons(amountText), LocalizationService.RewardItemAmount(item));

        // The name reports its parameter as "itemType", not "gameItemType" as the amount does.
        if (name == "-")
            Assert.Equal("itemType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RewardItemName(item)).ParamName);
        else Assert.Equal(name, LocalizationService.RewardItemName(item));
    }

    /// <summary>
    /// Card ids decide the icon: 4 is common, 21 rare and 29 legendary. The amount is cut and not
    /// rounded, so 3.7 cards show as 3, unlike RewardItemAmount, which keeps a card's fraction.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.Cash, 0, 1500d, "CASH1,500")]
    [InlineData(GameItemType.Gems, 0, 80d, "GEM80")]
    [InlineData(GameItemType.CollectibleCard, 21, 2d, "RARE2")]
    [InlineData(GameItemType.CollectibleCard, 29, 1d, "LEGENDARY1")]
    [InlineData(GameItemType.CollectibleCard, 4, 3.7d, "COMMON3")]
    [InlineData(GameItemType.CollectibleCardsChest, 100, 1d, "EVENTCHEST1")]
    public void A_labelled_reward_shows_the_amount_and_a_card_its_own_rarity(GameItemType type, int subType, double amount, string expected)
    {
        Assert.Equal("[RewardAmount]", LocalizationService.LabeledRewardItemAmount(new RewardItem(type, subType, amount)));
        // The finished icon and amount are the single value of the RewardAmount term, so they
        // appear here and not in the returned text.
        Assert.Equal([Icons(expected)], Terms.ValuesOf("RewardAmount"));
    }

    /// <summary>
    /// The parameter name tells where the call failed: "type" when the item has no labelled form,
    /// "id" when the type is accepted but card 30 has no rarity.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.CollectibleCash, 0, "type")]
    [InlineData(GameItemType.ChainCoins, 0, "type")]
    [InlineData(GameItemType.CollectibleCard, 30, "id")]
    public void A_labelled_reward_without_a_text_fails(GameItemType type, int subType, string parameter) =>
        Assert.Equal(parameter, Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.LabeledRewardItemAmount(type, subType, 1)).ParamName);

    [Fact]
    public void Mission_rewards_join_the_season_points_with_a_comma()
    {
        var text = LocalizationService.MissionsRewardsWithSeasonPoints(new RewardItem(GameItemType.Gems, 0, 5), 12);
        // Only the reward goes through a term; the comma, the sprite and the season points are
        // appended as plain text.
        Assert.Equal("[RewardAmount], " + InLineSprite.SeasonPoint + "12", text);
    }

    /// <summary>
    /// Currencies are cut to whole numbers, so 12.9 gems show as 12, while chests keep the fraction
    /// and take an "x". An avatar item shows "!" in place of its amount.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.Gems, 12.9, "12")]
    [InlineData(GameItemType.CustomerPoint, 3, "3")]
    [InlineData(GameItemType.ChainCoins, 3, "3")]
    [InlineData(GameItemType.ManagerPoints, 3, "3")]
    [InlineData(GameItemType.CollectibleCardsChest, 2.5, "x2.5")]
    [InlineData(GameItemType.AvatarCustomization, 1, "!")]
    public void Festival_prizes_have_their_label(GameItemType type, double amount, string expected) =>
        Assert.Equal(expected, LocalizationService.EventFestivalRewardPrizes(type, amount));

    [Fact]
    public void A_festival_prize_of_nothing_is_logged_and_still_labelled()
    {
        var logger = new RecordingLogger();
        // Initialize is called here to hand the service a logger whose errors can be read back.
        LocalizationService.Initialize(new EnglishOnlyLanguage(), new MemoryTerms(), logger);

        // Zero is tolerated: the label "0" is still returned, and the problem goes to the log as
        // exactly one error. An unsupported type such as Cash throws instead.
        Assert.Equal("0", LocalizationService.EventFestivalRewardPrizes(GameItemType.Gems, 0));
        Assert.Contains("lower or equal to zero", Assert.Single(logger.Errors));
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.EventFestivalRewardPrizes(GameItemType.Cash, 1)).ParamName);
    }

    /// <summary>
    /// The icon does not identify a chest by itself: Epic and Event share one closed sprite and
    /// differ only in their names.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Small, "SmallChest", "Small Chest_Closed")]
    [InlineData(ChestType.Advanced, "AdvancedChest", "Advanced Chest_Closed")]
    [InlineData(ChestType.Mega, "MegaChest", "Mega Chest_Closed")]
    [InlineData(ChestType.Epic, "EpicChest", "EventChestClosed")]
    [InlineData(ChestType.RandomRare, "RareCards", "RareCards")]
    [InlineData(ChestType.RandomCommon, "CommonCards", "CommonCards")]
    [InlineData(ChestType.RandomEpic, "EpicCards", "EpicCards")]
    [InlineData(ChestType.Event, "EventChest", "EventChestClosed")]
    public void Chests_have_a_name_and_a_closed_icon(ChestType type, string key, string sprite)
    {
        Assert.Equal("[" + key + "]", LocalizationService.ChestName(type));
        Assert.Equal(InLineSprite.GetInLineSprite(sprite), LocalizationService.ClosedChestInline(type));
        // The count is appended directly to the same sprite, although the method takes it before
        // the type.
        Assert.Equal(InLineSprite.GetInLineSprite(sprite) + "4", LocalizationService.ClosedChestInlineAmount(4, type));
    }

    [Fact]
    public void The_surprise_gift_has_an_icon_but_its_name_is_logged_and_empty()
    {
        var logger = new RecordingLogger();
        LocalizationService.Initialize(new EnglishOnlyLanguage(), new MemoryTerms(), logger);

        // A surprise gift has no name, but asking for one returns an empty text and logs one
        // error; only a value such as 8 throws.
        Assert.Equal("", LocalizationService.ChestName(ChestType.SurpriseGift));
        Assert.Equal("Should not use this method for Surprise Gift Name", Assert.Single(logger.Errors));
        Assert.Equal(InLineSprite.GiftBox, LocalizationService.ClosedChestInline(ChestType.SurpriseGift));
        Assert.Equal("chestType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ChestName((ChestType)8)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ClosedChestInline((ChestType)8)).ParamName);
    }

    [Fact]
    public void Cards_and_managers_are_named_by_their_member_with_rose_greentea_spelled_so()
    {
        // Running through the whole enum means that a new card is checked at once and needs a term
        // key ending in its exact member name.
        foreach (var card in Enum.GetValues<CardId>()) Assert.Equal($"[CardName{card}]", LocalizationService.CardName(card));
        // RoseGreenTea is left out because its key is spelled with a small t, and the line after
        // the loop checks that spelling.
        foreach (var manager in Enum.GetValues<ManagerId>().Where(m => m != ManagerId.RoseGreenTea))
            Assert.Equal($"[ManagerName{manager}]", LocalizationService.ManagerName(manager));
        Assert.Equal("[ManagerNameRoseGreentea]", LocalizationService.ManagerName(ManagerId.RoseGreenTea));
        // 30 and 17 are cast numbers without a card or a manager, and both methods name their
        // parameter "id".
        Assert.Equal("id", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CardName((CardId)30)).ParamName);
        Assert.Equal("id", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagerName((ManagerId)17)).ParamName);
    }

    [Fact]
    public void Every_card_id_names_the_rarity_the_cards_table_gives_it()
    {
        // The table is read from the data folder beside the test binaries, so the build has to
        // copy it there or the read throws.
        var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "global", "CollectibleCardsEntity.json")));
        // Rarity and card id are stored as numbers and cast to their enums, so renumbering
        // CardRarity or CardId without changing the table breaks this check.
        foreach (var row in table.RootElement.EnumerateArray())
            Assert.Equal((CardRarity)row.GetProperty("Rarity").GetInt32(), ((CardId)row.GetProperty("CardId").GetInt32()).ToRarity());
    }

    /// <summary>
    /// Sizes map to numbered package titles counted from 1, so Small is 1 and Large is 3. Both
    /// enums have an Event member that has no title and must throw.
    /// </summary>
    [Fact]
    public void Boost_and_extension_sizes_share_the_package_titles()
    {
        Assert.Equal("[IapPackageTitleIncomeBoost1]", LocalizationService.IncomeBoostType(PermanentIncomeBoostType.Small));
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.IncomeBoostType(PermanentIncomeBoostType.Event)).ParamName);
        Assert.Equal("[IapPackageTitleIdleTime1]", LocalizationService.IdletimeExtensionType(IdleTimeExtensionType.Small));
        Assert.Equal("[IapPackageTitleIdleTime3]", LocalizationService.IdletimeExtensionType(IdleTimeExtensionType.Large));
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.IdletimeExtensionType(IdleTimeExtensionType.Event)).ParamName);
    }

    [Fact]
    public void Small_amount_pieces_have_their_exact_markup()
    {
        Assert.Equal("x2", LocalizationService.TimesXAmount(2));
        // The decimal point must stay a point, although the German culture would write "2,5".
        Assert.Equal("x2.5", LocalizationService.TimesXAmount(2.5));
        Assert.Equal(InLineSprite.EpicCards + "3", LocalizationService.CardsInlineRarityAmount(3, CardRarity.Epic));
        Assert.Equal(InLineSprite.SmallChestClosed + "[AmountTimesX]", LocalizationService.ClosedChestInlineAmountTimesX(2, ChestType.Small));
        // The count passed as 2 reaches the term as a double, and the sprite stays outside the
        // term.
        Assert.Equal([2d], Terms.ValuesOf("AmountTimesX"));
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CardsInlineRarityIcon((CardRarity)4)).ParamName);
        Assert.Equal("!", LocalizationService.ExclamationMark());
    }

    /// <summary>
    /// Extends the fixture's Markup with more short names for the expected texts. Replace is
    /// case-sensitive, so "RARE" becomes a sprite while the Rare in a key such as "[CardNameRare3]"
    /// would be left alone. The replacements run in sequence over text that already holds sprites,
    /// so a new short name must not occur inside a sprite's markup or inside another short name.
    /// </summary>
    private static string Icons(string text) => Markup(text)
        .Replace("MEGA", InLineSprite.MegaChestClosed).Replace("EVENTCHEST", InLineSprite.EventChestClosed)
        .Replace("CP", InLineSprite.CustomerPoint).Replace("COIN", InLineSprite.ChainCoins).Replace("CV", InLineSprite.ManagerPoints)
        .Replace("TICKET", InLineSprite.AdTicket).Replace("RARE", InLineSprite.RareCards)
        .Replace("LEGENDARY", InLineSprite.LegendaryCards).Replace("COMMON", InLineSprite.CommonCards);
}

/*
 * Checks the real tooltip texts in English, alone and through the tooltip factory.
 * LocalizationService is static state, so the constructor resets and initialises it before each
 * test and Dispose resets it afterwards, leaving no language behind for other tests. The importer
 * logs to _localizationLog, which the test over the reward types expects to hold no errors.
 */
using Brasserio.Engine;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardTooltips;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Economy.RewardTooltips;

public sealed class RewardItemToolTipTextsTests : IDisposable
{
    private readonly RecordingLogger _localizationLog = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this object exists before the
    /// localization is set up and has to look texts up when asked.
    /// </summary>
    private readonly RewardItemToolTipTexts _texts = new();

    public RewardItemToolTipTextsTests()
    {
        LocalizationService.ResetForTests();
        LocalizationService.Initialize(new EnglishOnly(), new LocalizationImporter(LocalizationImporter.DefaultFolder, _localizationLog));
    }

    public void Dispose() => LocalizationService.ResetForTests();

    public static TheoryData<GameItemType> EveryType()
    {
        var types = new TheoryData<GameItemType>();
        // Taken from the enum itself, so a new reward type is tested without a change here.
        foreach (var type in Enum.GetValues<GameItemType>()) types.Add(type);
        return types;
    }

    // Whatever a shop or offer puts on its info button, the player reads a real title and body and the screen goes on.
    [Theory]
    [MemberData(nameof(EveryType))]
    public void Every_reward_type_gets_a_readable_tooltip(GameItemType type)
    {
        using var tip = new ToolTipFixture(_texts);
        // The boosts' display values read their items, as every game holds them.
        tip.Items.Items.AddRange([new ToolTipFixture.FakeIncomeBoost(0, 2), new ToolTipFixture.FakeIdleTime(0, 3600)]);

        tip.Factory.Create(tip.View, [new RewardItem(type, 0, 3)]);

        Assert.False(string.IsNullOrWhiteSpace(tip.View.Title));
        Assert.False(string.IsNullOrWhiteSpace(tip.View.Body));
        Assert.Empty(_localizationLog.Errors);
    }

    [Fact]
    public void Cash_names_its_amount()
    {
        Assert.Equal("Cash", _texts.RewardItemToolTipTitle(GameItemType.Cash, 0));
        Assert.Equal("1,250 cash for your restaurant's till.", _texts.RewardItemToolTipBody(GameItemType.Cash, 1250, 0));
    }

    /// <summary>
    /// The blanks are part of the check: x1.1 must not run on into more digits, and 2h must not be
    /// the end of 12h. 86400 seconds read as 1d, not 24h.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.IncomeBoost, 1.75, "x1.75 ")]
    [InlineData(GameItemType.IncomeBoost, 1.1, "x1.1 ")]
    [InlineData(GameItemType.IdleTime, 7200, " 2h ")]
    [InlineData(GameItemType.IdleTime, 86400, " 1d ")]
    public void Boosts_and_idle_time_read_as_factor_and_hours(GameItemType type, double value, string expected) =>
        Assert.Contains(expected, _texts.RewardItemToolTipBody(type, value, 0));

    /// <summary>
    /// Only the best guarantee is named: with 2 rare and 1 epic the text speaks of the epic alone,
    /// and with neither it gives just the total.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, "Holds 10 cards.")]
    [InlineData(10, 2, 0, "Holds 10 cards, at least <C_RARE_RTY>2 rare<C>.")]
    [InlineData(10, 2, 1, "Holds 10 cards, at least <C_EPC_RTY>1 epic<C>.")]
    public void A_chest_promises_its_best_guarantee(int total, int rare, int epic, string expected) =>
        Assert.Equal(expected, _texts.AdaptiveChestToolTipBody(total, rare, epic));

    /// <summary>
    /// The casts make values without a name of their own, and each gets a general text instead of
    /// an exception. The last check is the contrast: a known chest type keeps its own name.
    /// </summary>
    [Fact]
    public void Types_cards_and_chests_the_build_does_not_know_still_get_a_name()
    {
        Assert.Equal("Reward", _texts.RewardItemToolTipTitle((GameItemType)21, 0));
        Assert.Equal("3 of a reward for your restaurant.", _texts.RewardItemToolTipBody((GameItemType)21, 3, 0));
        Assert.Equal("Collectible Card", _texts.CardName((CardId)77));
        Assert.Equal("Card Chest", _texts.ChestToolTipTitle((ChestType)77));
        Assert.Equal("Mega Chest", _texts.RewardItemToolTipTitle(GameItemType.CollectibleCardsChest, (int)ChestType.Mega));
    }

    /// <summary>
    /// The effect of 0.3 reads as 70%, that is 1 - 0.3, and the colour is written as hex with FF
    /// added for full alpha.
    /// </summary>
    [Fact]
    public void A_card_description_colours_its_effect_as_a_percentage() =>
        Assert.Equal("Guests finish their meal <color=#2DB2FFFF>70%</color> faster.",
            _texts.CardDescription(CardId.Rare0, 0.3, new Rgba(0x2D, 0xB2, 0xFF)));

    /// <summary>
    /// Stays at English whatever language is set, since the expected texts are English.
    /// </summary>
    private sealed class EnglishOnly : ILanguageService
    {
        public Language DefaultLanguage => Language.English;
        public ReadOnlyReactiveProperty<Language> CurrentLanguage { get; } = new ReactiveProperty<Language>(Language.English);
        public string GetDeviceIsoLanguageCode() => "en-GB";
        public void SetLanguage(Language language) { }
    }
}

/*
 * Checks the tooltip that explains a reward when its button is tapped: opening and closing, and
 * the title and body chosen for several kinds of reward. ToolTipFixture wires the factory to
 * fakes; a test fills the fake item collection first, since the texts are written as soon as
 * Create gets rewards, and then compares the view. The fake texts spell out their arguments, so
 * "body Gems 50 0" shows the type, the value and the sub type passed in.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Engine;
using static Brasserio.Tests.Economy.RewardTooltips.ToolTipFixture;

namespace Brasserio.Tests.Economy.RewardTooltips;

public sealed class RewardItemToolTipControllerTests : IDisposable
{
    private readonly ToolTipFixture _tip = new();

    public void Dispose() => _tip.Dispose();

    private static IRewardItem Reward(GameItemType type, int subType = 0, double amount = 1) => new RewardItem(type, subType, amount);

    [Fact]
    public void Tapping_the_button_twice_shows_the_tooltip_once_and_the_next_tap_elsewhere_hides_it()
    {
        _tip.Factory.Create(_tip.View, [Reward(GameItemType.Gems, 0, 40)]);

        _tip.TapButton();
        Assert.True(_tip.View.IsVisible);
        // The catcher lies over the button now, so the second tap closes instead of reopening.
        _tip.TapButton();
        Assert.False(_tip.View.IsVisible);
        // Opened counts how often the tap catcher was put up: once for the first tap, and not
        // again for the tap that closed.
        Assert.Equal(1, _tip.Interception.Opened);

        _tip.TapButton();
        Assert.True(_tip.View.IsVisible);
        _tip.TapElsewhere();
        Assert.False(_tip.View.IsVisible);
        Assert.Equal(2, _tip.Interception.Opened);
    }

    [Fact]
    public void Opening_an_open_tooltip_again_does_not_open_the_catcher_again()
    {
        // The controller is driven directly, because a second tap would meet the catcher and close
        // the tooltip instead of calling Open again.
        var controller = _tip.Controllers.Create(_tip.View, _tip.Models.Create([]));

        controller.Open();
        controller.Open();

        Assert.True(_tip.View.IsVisible);
        Assert.Equal(1, _tip.Interception.Opened);
    }

    [Fact]
    public void An_empty_tooltip_writes_no_texts_until_it_gets_rewards_and_then_follows_every_change()
    {
        var tooltip = _tip.Factory.Create(_tip.View);
        tooltip.SetRewardItems([]);
        Assert.Equal(("", ""), (_tip.View.Title, _tip.View.Body));

        // Rewards of one type are summed, 40 + 10 = 50, and the next list replaces them rather
        // than adding to them.
        tooltip.SetRewardItems([Reward(GameItemType.Gems, 0, 40), Reward(GameItemType.Gems, 0, 10)]);
        Assert.Equal(("title Gems 0", "body Gems 50 0"), (_tip.View.Title, _tip.View.Body));

        tooltip.SetRewardItems([Reward(GameItemType.ChainCoins, 0, 5)]);
        Assert.Equal(("title ChainCoins 0", "body ChainCoins 5 0"), (_tip.View.Title, _tip.View.Body));
    }

    /// <summary>
    /// 1 + 0.5 + 0.25 = 1.75; sub type 3, held but not rewarded, would make it 2.75. The sub type
    /// passed to the text is 0, not 1 or 2.
    /// </summary>
    [Fact]
    public void An_income_boost_adds_the_surpluses_of_the_rewarded_sub_types_only()
    {
        _tip.Items.Items.AddRange([new FakeIncomeBoost(1, 1.5), new FakeIncomeBoost(2, 1.25), new FakeIncomeBoost(3, 2)]);

        _tip.Factory.Create(_tip.View, [Reward(GameItemType.IncomeBoost, 1), Reward(GameItemType.IncomeBoost, 2)]);

        Assert.Equal("body IncomeBoost 1.75 0", _tip.View.Body);
    }

    /// <summary>
    /// The value is the item's 7200 seconds, not the rewarded amount of 1, and the 3600 of sub type
    /// 1 stay out.
    /// </summary>
    [Fact]
    public void An_idle_time_reward_counts_the_seconds_of_its_own_sub_type()
    {
        _tip.Items.Items.AddRange([new FakeIdleTime(0, 7200), new FakeIdleTime(1, 3600)]);

        _tip.Factory.Create(_tip.View, [Reward(GameItemType.IdleTime, 0)]);

        Assert.Equal("body IdleTime 7200 0", _tip.View.Body);
    }

    [Theory]
    [InlineData(0, 0d, "card Rare1 0.2 178,74,37")]  // not owned, not levelled: what the first level gives, in the bubble's dark accent
    [InlineData(2, 3d, "card Rare1 0.3 45,178,255")]   // owned at level 2: what it gives now, in its rarity's colour
    public void A_card_shows_the_effect_the_player_has_or_would_get(int level, double owned, string body)
    {
        // effect and nextEffect differ so that the body tells which was read: 0.2 for the card at
        // level 0, 0.3 at level 2.
        _tip.Items.Items.Add(new FakeCard(CardId.Rare1, level, owned, effect: 0.3, nextEffect: 0.2));

        _tip.Factory.Create(_tip.View, [Reward(GameItemType.CollectibleCard, (int)CardId.Rare1)]);

        Assert.Equal(("card Rare1", body), (_tip.View.Title, _tip.View.Body));
    }

    // The rarities' own tones are bright, made for the dark card panels; on the light bubble they must still read.
    [Theory]
    [InlineData(CardRarity.Common, CardId.Common0)]
    [InlineData(CardRarity.Rare, CardId.Rare0)]
    [InlineData(CardRarity.Epic, CardId.Epic0)]
    [InlineData(CardRarity.Legendary, CardId.Legendary0)]
    public void A_levelled_cards_figure_reads_on_the_bubble_in_its_rarity_s_tone(CardRarity rarity, CardId card)
    {
        // Built over the default card config, unlike _tip, and closed here because Dispose reaches
        // only _tip.
        using var tip = new ToolTipFixture(cards: DefaultCollectibleCardsConfig.Create());
        tip.Items.Items.Add(new FakeCard(card, 2, 3, effect: 0.3, nextEffect: 0.2, rarity));

        tip.Factory.Create(tip.View, [Reward(GameItemType.CollectibleCard, (int)card)]);

        // The last word of the body is the highlight as R,G,B; it is turned back into a colour,
        // whose contrast with the bubble's fill must reach 4.5 to 1.
        var channels = tip.View.Body.Split(' ')[^1].Split(',').Select(byte.Parse).ToArray();
        var highlight = new Rgba(channels[0], channels[1], channels[2]);
        var ratio = PaletteContrastTests.Contrast(highlight, Theme.PanelFill);
        Assert.True(ratio >= 4.5, $"{rarity} at {highlight.R},{highlight.G},{highlight.B} on the bubble: {ratio:0.00} to 1");
    }

    [Fact]
    public void A_chest_names_its_type_and_the_cards_it_holds()
    {
        // The body lists total, rare and epic in that order; three different numbers would show a
        // mix-up.
        _tip.Items.Items.Add(new FakeChest(ChestType.Mega, total: 12, rare: 2, epic: 1));

        _tip.Factory.Create(_tip.View, [Reward(GameItemType.CollectibleCardsChest, (int)ChestType.Mega)]);

        Assert.Equal(("chest Mega", "chest 12 2 1"), (_tip.View.Title, _tip.View.Body));
    }

    [Fact]
    public void A_personalized_card_shows_the_simulated_amount_cut_to_whole_cards()
    {
        // 2.9 becomes 2, so the amount is cut and not rounded, which would promise a third card.
        _tip.Personalized.Result = new PersonalizedCardConsumptionResult(2.9, false);

        _tip.Factory.Create(_tip.View, [Reward(GameItemType.PersonalizedCollectibleCard)]);

        Assert.Equal(("personalized", "personalized 2 False"), (_tip.View.Title, _tip.View.Body));
    }

    [Theory]
    [InlineData(GameItemType.CollectibleCard, 999)]
    [InlineData(GameItemType.CollectibleCardsChest, 42)]
    public void A_card_or_chest_the_collection_lacks_falls_back_to_the_plain_texts_and_is_logged(GameItemType type, int subType)
    {
        // Nothing is added to the item collection, so the lookup finds no card or chest; the
        // general texts get the rewarded amount of 3, and the logged error names the sub type.
        _tip.Factory.Create(_tip.View, [Reward(type, subType, 3)]);

        Assert.Equal(($"title {type} {subType}", $"body {type} 3 {subType}"), (_tip.View.Title, _tip.View.Body));
        Assert.Contains(_tip.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains($"subtype: {subType}"));
    }

    /// <summary>
    /// One tooltip explains one type, so a mixed list throws already in Create, before any tap.
    /// </summary>
    [Fact]
    public void Rewards_of_two_types_are_refused()
    {
        var error = Assert.Throws<ArgumentException>(() =>
            _tip.Factory.Create(_tip.View, [Reward(GameItemType.Gems), Reward(GameItemType.Cash)]));

        Assert.StartsWith("RewardItemToolTipController cannot handle multiple GameItemTypes", error.Message);
    }
}

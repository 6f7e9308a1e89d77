/*
 * Opens the two tiered popups through their controllers and compares the texts they show with the
 * offer, the package's reward items and the configured value. SteppedOfferRig supplies the offer,
 * packages and clock, EconomyFixture the player's items, and small doubles stand in for tooltips,
 * the shop and card effects. A test sets the packages' rewards first and then opens the popup;
 * some go on to change the step or an item and expect the open view to follow. The last two tests
 * need no popup: they check how missing and repeated table rows are refused.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.RewardTooltips;
using Brasserio.Features.SteppedOffers;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Support;
using R3;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Offers.SteppedOffers;

/// <summary>The tiers' popups over real views, a real offer model and real cards and items.</summary>
public sealed class TieredOfferPopupTests : IDisposable
{
    private static readonly IRewardItem Gems = new RewardItem(GameItemType.Gems, 0, 150);
    private static readonly IRewardItem EpicCard = new RewardItem(GameItemType.CollectibleCard, (int)CardId.Epic0, 1);
    /// <summary>
    /// This amount and the one below are 1, so a 1.5 or 4h in the popup cannot come from them.
    /// </summary>
    private static readonly IRewardItem Boost = new RewardItem(GameItemType.IncomeBoost, 0, 1);
    private static readonly IRewardItem IdleTime = new RewardItem(GameItemType.IdleTime, 1, 1);

    private readonly SteppedOfferRig _rig = new();
    private readonly TweenEngine _tweens = new();
    private readonly PanelCanvas _canvas;
    private readonly EconomyFixture _economy;
    private readonly TieredOfferModel _offer;
    /// <summary>
    /// 49.9 has a fraction to show that the percentage is cut. The upsell tier has no row, which
    /// the refusal test relies on.
    /// </summary>
    private readonly TieredOffersConfig _config = new(new TieredOffersConfigEntity
    {
        Params =
        [
            new() { TieredOfferType = 0, IapId = (int)IapId.TieredOffer_ExtremeConversion_1, Value = 49.9 },
            new() { TieredOfferType = 0, IapId = (int)IapId.TieredOffer_ExtremeConversion_2, Value = 120 },
        ],
    });

    public TieredOfferPopupTests()
    {
        // Set before a view is built, since the tests compare English texts.
        EnglishOnlyLanguage.UseForThisTest();
        _canvas = new PanelCanvas(new UiRoot(1280, 720), _tweens);
        _economy = new EconomyFixture(items:
        [
            Record(10, GameItemType.CollectibleCard, (int)CardId.Epic0, 2), Record(11, GameItemType.IncomeBoost, 0, 1),
            Record(12, GameItemType.IncomeBoost, 1, 0), Record(13, GameItemType.IdleTime, 1, 0), Record(14, GameItemType.IdleTime, 2, 0),
        ]);
        _offer = _rig.Tiered();
    }

    public void Dispose()
    {
        _economy.Dispose();
        _rig.Dispose();
    }

    private FullscreenTieredConversionOfferView OpenConversion()
    {
        // Rewards are set before the controller opens the view that shows them. Both packages
        // grant the same, so what differs between the steps comes from the step itself.
        _rig.First.SetRewardItems([Gems, EpicCard]);
        _rig.Second.SetRewardItems([Gems, EpicCard]);
        var view = new FullscreenTieredConversionOfferView(_canvas);
        var controller = new FullscreenTieredConversionOfferController(new Lazy<FullscreenTieredConversionOfferView>(view), new JournalPanelStrategy([]),
            new OpenPanelRequests(), _rig.Scope, new NoToolTips(), _rig.Packages, new FakeIapService(), new SettableNetwork(), _rig.Clock, _config, new Offers(_offer),
            DefaultCollectibleCardsConfig.Create(), new CardsCollectionModel(_economy.Items, new NoCardEffects()));
        controller.Open();
        return view;
    }

    [Fact]
    public void The_first_conversion_step_has_its_own_line_and_later_steps_name_their_restaurant_with_the_value_cut_to_a_whole_percent()
    {
        var view = OpenConversion();

        // The configured 49.9 shows as +49%, where rounding would give +50%.
        Assert.Equal(["A welcome deal, just for you!", "+49%", "Value", LocalizationService.GemAmountWithIcon(150), LocalizationService.EpicCollectible()],
            [view.BubbleText, view.ValuePercentageText, view.ValueText, view.LeftRewardText, view.RightRewardText]);

        // The view stays open and has to follow the current step, now the one for restaurant 1,
        // whose value is 120.
        _offer.SetCurrentStepModifier(_offer.StepModifiers[1]);

        Assert.Equal(LocalizationService.ExtremeConversionOfferBubbleDescription(IapId.TieredOffer_ExtremeConversion_2, RestaurantId.Chinese), view.BubbleText);
        Assert.Contains(LocalizationService.RestaurantName(RestaurantId.Chinese), view.BubbleText);
        Assert.Equal("+120%", view.ValuePercentageText);
    }

    [Fact]
    public void The_card_follows_the_player_s_copies_while_the_popup_shows_up_to_max()
    {
        var view = OpenConversion();
        // One of the two copies wanted at level 1 fills half the bar.
        Assert.Equal(("1/2", 0.5f, "1"), (view.CardView.AmountText, view.CardView.AmountFill, view.CardView.LevelText));

        _economy.Items.Item(GameItemType.CollectibleCard, (int)CardId.Epic0).AddAmount(1);

        // The added copy completes the level. At the top level the bar is empty, 0 rather than 1,
        // and the text gives no count.
        Assert.Equal(("Max", 0f, "2"), (view.CardView.AmountText, view.CardView.AmountFill, view.CardView.LevelText));
    }

    [Fact]
    public void The_upsell_shows_the_boost_factor_and_the_hours_of_the_items_its_package_grants_not_their_amounts()
    {
        // The popup's current step is the one sold as First, so the rewards go on that package.
        // Boost and idle time come first and second and land left and right; the gems in third
        // place show in neither text.
        _rig.First.SetRewardItems([Boost, IdleTime, Gems]);
        var view = new FullscreenTieredUpsellOfferView(_canvas);
        var controller = new FullscreenTieredUpsellOfferController(new Lazy<FullscreenTieredUpsellOfferView>(view), new JournalPanelStrategy([]),
            new OpenPanelRequests(), _rig.Scope, new NoToolTips(), _rig.Packages, new FakeIapService(), new SettableNetwork(), _rig.Clock, _config, new Offers(_offer),
            _economy.Items);

        controller.Open();

        Assert.Equal(["One-time offer", "An even better deal is waiting!"], [view.BannerText, view.BubbleText]);
        // 1.5 is the factor of the boost item, while the package grants an amount of 1.
        Assert.Equal(LocalizationService.SteppedOfferRewardItemDescription(GameItemType.IncomeBoost, 1.5), view.LeftRewardText);
        Assert.Contains("#20C944", view.LeftRewardText);
        // The second idle-time item of the sample grants four hours.
        Assert.Equal(LocalizationService.SteppedOfferRewardItemDescription(GameItemType.IdleTime, 14_400), view.RightRewardText);
        Assert.Contains("#7484FF", view.RightRewardText);
        // 14,400 seconds / 3600 = 4 hours.
        Assert.Contains("4h", view.RightRewardText);
    }

    [Fact]
    public void A_step_without_its_value_is_refused_by_name()
    {
        // ArgumentOutOfRangeException adds the parameter's name in brackets to its message, so the
        // text is cut at the first bracket. This case has no row for the tier at all.
        Assert.Equal("No item found for Tiered Offer Type: UpsellOffer",
            Assert.Throws<ArgumentOutOfRangeException>(() => _config.GetTieredStepValue(TieredOfferType.UpsellOffer, IapId.TieredOffer_Upsell_1)).Message.Split(" (")[0]);
        // Here the tier has rows, but none for the third package, and the message names both.
        Assert.Equal("No step item found for Tiered Offer Type: ExtremeConversionOffer and IapId: TieredOffer_ExtremeConversion_3",
            Assert.Throws<ArgumentOutOfRangeException>(() => _config.GetTieredStepValue(TieredOfferType.ExtremeConversionOffer, IapId.TieredOffer_ExtremeConversion_3))
                .Message.Split(" (")[0]);
    }

    [Fact]
    public void A_tier_that_holds_one_package_twice_is_refused()
    {
        // The same row object is used twice, so the repeat is what gets the table refused. The
        // importer's constructor throws, and its message gives the package's name, not its number.
        var row = new TieredOffersEntity.Param { TieredOfferType = 1, IapId = (int)IapId.TieredOffer_Upsell_2, TimeoutSeconds = 60, RestaurantId = 1 };

        Assert.Contains("TieredOffer_Upsell_2", Assert.Throws<ArgumentException>(() => new TieredOffersImporter(new TieredOffersEntity { Params = [row, row] })).Message);
    }

    /// <summary>
    /// Ignores the type asked for and returns the one model, which lets the upsell popup run over
    /// the conversion offer.
    /// </summary>
    private sealed class Offers(ITieredOfferModifier offer) : ITieredOfferCollectionProvider
    {
        public ITieredOfferModifier this[TieredOfferType type] => offer;
    }

    /// <summary>
    /// Gives the controllers tooltips that hold no item and ignore the rewards set on them, so the
    /// tests see just the popup's own texts.
    /// </summary>
    private sealed class NoToolTips : IRewardItemToolTipFactory
    {
        public IRewardItemToolTipModifier Create(ToolTipView view, IRewardItem[] rewardItems) => new Tip();
        public IRewardItemToolTipModifier Create(ToolTipView view) => new Tip();

        private sealed class Tip : IRewardItemToolTipModifier
        {
            public ReadOnlyReactiveProperty<FeedbackItem?> FeedbackItem { get; } = new ReactiveProperty<FeedbackItem?>(null);
            public void SetRewardItems(IRewardItem[] rewardItems) { }
        }
    }

    /// <summary>
    /// An empty mapping leads from no effect to a card, so the card test turns on copies and levels
    /// alone.
    /// </summary>
    private sealed class NoCardEffects : Features.Cards.Data.ICardEffectData
    {
        public IReadOnlyDictionary<CardEffectType, CardId> CardDataMapping { get; } = new Dictionary<CardEffectType, CardId>();
    }
}

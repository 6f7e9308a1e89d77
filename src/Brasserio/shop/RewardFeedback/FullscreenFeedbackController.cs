using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>Shows each entry the feedback queue publishes and opens the panel over whatever is open.</summary>
public sealed class FullscreenFeedbackController : PanelController<FullscreenFeedbackView>
{
    private const float GlowAlpha = 0.45f;
    private readonly FeedbackVisualsResolver _visuals;

    public FullscreenFeedbackController(Lazy<FullscreenFeedbackView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, FeedbackVisualsResolver visuals, IFullscreenFeedbackStrategy fullscreenFeedbackStrategy)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _visuals = visuals;
        // Every entry comes here: the card and manager reveals are not built, and an entry nobody shows would hold the queue for good.
        fullscreenFeedbackStrategy.OnFeedbackItemEvent.Subscribe(Show).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.SuccessText = LocalizationService.Success();
        View.YouReceivedText = LocalizationService.YouReceived();
        View.TapToContinueText = LocalizationService.TapToContinue();
    }

    private void Show(FeedbackItemEvent entry)
    {
        var item = entry.FeedbackItem;
        View.GlowColor = _visuals.GetGlowColor(entry).WithAlpha(GlowAlpha);
        var icon = RewardIcon(item.GameItemType);
        View.RewardIcon = icon;
        View.RewardImage = icon is null ? RewardSprite(item.GameItemType) : UiSprite.Rounded(Palette.Panel, Theme.Corner);
        View.RewardsText = RewardText(item.GameItemType, item.DisplayValue);
        Open();
    }

    private static string RewardText(GameItemType type, double value) => type switch
    {
        GameItemType.CollectibleCard or GameItemType.Manager or GameItemType.ManagerChest => LocalizationService.AmountTimesX(value),
        _ => LocalizationService.RewardItemValue(type, value),
    };

    // The currencies and the rewards that have a drawn icon show it on a light tile.
    private static string? RewardIcon(GameItemType type) => type switch
    {
        GameItemType.Cash or GameItemType.CollectibleCash => "Cash",
        GameItemType.Gems => "Gem",
        GameItemType.CustomerPoint => "CustomerPoints",
        GameItemType.ChainCoins => "FranchiseCoin",
        GameItemType.ManagerPoints => "CV_Icon",
        GameItemType.ComponentBoost or GameItemType.ScheduledDelivery => "Delivery_Vehicle",
        GameItemType.IdleTime => "Clock",
        GameItemType.IncomeBoost => "Profits_Up1",
        _ => null,
    };

    // The other rewards show a drawn picture of what they are on a disc of their own colour.
    internal static UiSprite RewardSprite(GameItemType type) => type switch
    {
        GameItemType.NoAds => UiSprite.Picture("NoAds", Palette.Panel),
        GameItemType.CollectibleCard or GameItemType.PersonalizedCollectibleCard => UiSprite.Picture("Card", Palette.RareLight),
        GameItemType.CollectibleCardsChest or GameItemType.ManagerChest => UiSprite.Picture("Chest", Palette.LegendaryLight),
        GameItemType.CardGainBoost => UiSprite.Picture("Boost", Palette.Panel),
        GameItemType.MysteryBox => UiSprite.Picture("Gift", Palette.EpicLight),
        GameItemType.Manager => UiSprite.Picture("Portrait", Palette.RareLight),
        GameItemType.AvatarCustomization => UiSprite.Picture("Shirt", Palette.Panel),
        GameItemType.EventSeasonPass => UiSprite.Picture("Pass", Palette.LegendaryLight),
        GameItemType.AdTicket => UiSprite.Picture("Ticket", Palette.Panel),
        _ => UiSprite.Picture("Star", Palette.Panel),
    };
}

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
        var icon = RewardItemPictures.Icon(item.GameItemType);
        View.RewardIcon = icon;
        View.RewardImage = RewardItemPictures.Tile(item.GameItemType);
        View.RewardsText = RewardText(item.GameItemType, item.DisplayValue);
        Open();
    }

    private static string RewardText(GameItemType type, double value) => type switch
    {
        GameItemType.CollectibleCard or GameItemType.Manager or GameItemType.ManagerChest => LocalizationService.AmountTimesX(value),
        _ => LocalizationService.RewardItemValue(type, value),
    };
}

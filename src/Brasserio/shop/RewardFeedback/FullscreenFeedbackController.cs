using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.ChestShop;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>
/// Shows each entry of the feedback queue that is neither a card nor a manager and opens the panel over whatever is open.
/// Closing it after an entry of the event chest bought in the chest shop gives the chest selection its chest back.
/// </summary>
public sealed class FullscreenFeedbackController : PanelController<FullscreenFeedbackView>
{
    private const float GlowAlpha = 0.45f;
    private readonly FeedbackVisualsResolver _visuals;
    private readonly IChestShopSelectionModifier _chestShopSelection;
    private readonly SerialDisposable _panelCloseDisposer = new();

    public FullscreenFeedbackController(Lazy<FullscreenFeedbackView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, FeedbackVisualsResolver visuals, IChestShopSelectionModifier chestShopSelection, IFullscreenFeedbackStrategy fullscreenFeedbackStrategy)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _visuals = visuals;
        _chestShopSelection = chestShopSelection;
        _panelCloseDisposer.AddTo(disposer);
        fullscreenFeedbackStrategy.OnFeedbackItemEvent
            .Where(e => e.FeedbackItem.GameItemType is not (GameItemType.Manager or GameItemType.CollectibleCard))
            .Subscribe(Show).AddTo(disposer);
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
        // The picture the entry's origin gives it: a gem pack's by its gems, a package's own, a chest by its kind.
        View.RewardIcon = null;
        View.RewardImage = _visuals.GetRewardSprite(entry);
        View.RewardsText = RewardText(item.GameItemType, item.DisplayValue);
        Open();
        if (entry.FeedbackItemType == FeedbackItemType.Igp && entry.SubType == (int)IgpId.EventChest)
            _panelCloseDisposer.Disposable = View.OnVisibleChanged.Where(visible => !visible).Take(1)
                .Subscribe(_ => _chestShopSelection.SetSelectedChestPackageId(_chestShopSelection.SelectedChestPackageId.CurrentValue));
    }

    private static string RewardText(GameItemType type, double value) => type switch
    {
        GameItemType.CollectibleCard or GameItemType.Manager or GameItemType.ManagerChest => LocalizationService.AmountTimesX(value),
        _ => LocalizationService.RewardItemValue(type, value),
    };
}

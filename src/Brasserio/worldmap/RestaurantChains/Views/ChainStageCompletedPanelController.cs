/*
 * Announces a completed chain stage and takes its claim. Each OnStageCompleted asks the panel
 * queue for the panel; opening writes the description and turns the back button off, and the click
 * on the button ends in OnComplete, which undoes that and closes.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>The back key is off while the panel waits: the stage is left only through its claim.</summary>
public sealed class ChainStageCompletedPanelController(Lazy<ChainStageCompletedPanelView> view, IPanelOpenStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, IChainStageCompletionModifier completion, IBackButtonService backButton)
    : PanelController<ChainStageCompletedPanelView>(view, panelOpenStrategy, openPanelService, disposer, queueAsks: completion.OnStageCompleted, queuePriority: 0)
{
    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.RestaurantCompleted();
        View.ButtonText = LocalizationService.Claim();
        View.CompleteButton.OnButtonClicked().Subscribe(this, static (_, c) => c.OnComplete()).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        // Written at each opening rather than in InitializeView, because the chain and stage
        // differ from one completion to the next.
        View.DescriptionText = LocalizationService.YouCompletedRestaurantStageX(completion.CurrentChain, completion.CurrentStage);
        backButton.SetIsEnabled(false, this);
    }

    private void OnComplete()
    {
        // The claim comes first, while the panel is still open and the back button still off.
        completion.CompleteCurrent();
        backButton.SetIsEnabled(true, this);
        Close(true);
    }
}

using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.FeedbackPanel;

/// <summary>"Yes" closes the panel and opens the support conversation, "No" only closes it; the back button cannot.</summary>
public sealed class FeedbackPanelController : PanelController<FeedbackPanelView>
{
    private readonly IBackButtonService _backButtonService;
    private readonly IHelpshiftService _helpshiftService;

    public FeedbackPanelController(Lazy<FeedbackPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IBackButtonService backButtonService, IDisposer disposer, IHelpshiftService helpshiftService)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _backButtonService = backButtonService;
        _helpshiftService = helpshiftService;
        // A claim of its own, so a tutorial's switch-off is not lifted when this panel closes, nor this one by the tutorial.
        disposer.OnDisposal(() => _backButtonService.SetIsEnabled(true, this));
    }

    protected override void InitializeView()
    {
        _backButtonService.SetIsEnabled(false, this);
        View.YesButton.OnButtonClicked().Subscribe(_ =>
        {
            Close(false);
            _helpshiftService.ShowConversation();
        }).AddTo(Disposer);
        View.NoButton.OnButtonClicked().Subscribe(_ => Close(false)).AddTo(Disposer);
        View.YesButtonText = LocalizationService.Yes();
        View.NoButtonText = LocalizationService.No();
        View.TitleText = LocalizationService.RateUsTitle();
        View.DescriptionText = LocalizationService.FeedbackDescription();
    }

    protected override void OnOpen() => _backButtonService.SetIsEnabled(false, this);

    protected override void OnClose() => _backButtonService.SetIsEnabled(true, this);
}

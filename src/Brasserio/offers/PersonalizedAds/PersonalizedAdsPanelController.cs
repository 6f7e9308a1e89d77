/*
 * Connects the pre-panel's view with its model. The model's OnQueueAsked goes to the base class as
 * the signal to queue the panel, and InitializeView wires the buttons and the close command and
 * sets the localized texts.
 */
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.PersonalizedAds;

/// <summary>The pre-panel: yes asks the tracking question, no closes it, and it closes once the answer is in.</summary>
public sealed class PersonalizedAdsPanelController : PanelController<PersonalizedAdsPanelView>
{
    private readonly IPersonalizedAdsPanelProvider _model;

    public PersonalizedAdsPanelController(Lazy<PersonalizedAdsPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IPersonalizedAdsPanelProvider model)
        : base(view, panelOpenStrategy, openPanelService, disposer, queueAsks: model.OnQueueAsked)
    {
        _model = model;
    }

    protected override void InitializeView()
    {
        // The model executes this command only after it has reported a Denied or Authorized
        // answer.
        _model.ClosePanelCommand.Subscribe(this, static (_, c) => c.Close(false)).AddTo(Disposer);
        _model.AcceptCommand.BindTo(View.AcceptButton).AddTo(Disposer);
        // A refusal is not passed to the model; whether the panel returns depends on the count and
        // time the model stored when it offered it.
        View.RejectButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Close(false)).AddTo(Disposer);
        View.AcceptText = LocalizationService.YesPlease();
        View.RejectText = LocalizationService.NoThanks();
        View.HeadlineText = LocalizationService.PersonalizedAdsHeadline();
        View.DescriptionText = LocalizationService.PersonalizedAdsDescription();
    }
}

/*
 * Drives the pop-up that ends an event, standing between its model and a lazily given view. The
 * model's DisplayPopup signal leads to Open, and OnOpen fills the view from the last ended event
 * and reports back to the model. CanContinue then governs both ways out, and closing or disposal
 * gives the back key back.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Opens the end pop-up when the model says so (not through the queue), marks the end seen as it opens and hands its
/// close to the model. The button, and the back key with it, work only once the model lets the player continue.
/// </summary>
public sealed class EventEndPopupController : PanelController<EventEndPopupView>
{
    private readonly IEventEndPopupModifier _popup;
    private readonly ILastEventRestaurantProvider _last;
    private readonly EventRestaurantConfig _config;
    private readonly IBackButtonService _backButton;

    public EventEndPopupController(Lazy<EventEndPopupView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IEventEndPopupModifier popup, ILastEventRestaurantProvider last, EventRestaurantConfig config, IBackButtonService backButton)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _popup = popup;
        _last = last;
        _config = config;
        _backButton = backButton;
        // Covers a scope that ends during the wait: the back key is switched on again whether or
        // not OnClose runs.
        disposer.OnDisposal(() => _backButton.SetIsEnabled(true, this));
        popup.DisplayPopup.Subscribe(this, static (_, controller) => controller.Open()).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.CloseButtonText = LocalizationService.Continue();
        _popup.CanContinue.Subscribe(this, static (can, controller) =>
        {
            controller.View.CanClose = can;
            // Touches the back key only while the pop-up shows, as a change while hidden would
            // otherwise block it for other screens.
            if (controller.View.Visible) controller._backButton.SetIsEnabled(can, controller);
        }).AddTo(Disposer);
        View.CloseButton.OnButtonClicked().Subscribe(this, static (_, controller) =>
        {
            // Asks the model and not the button's state, so a click that arrives during the wait
            // closes nothing.
            if (controller._popup.CanContinue.CurrentValue) controller.Close();
        }).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        // Read once per opening; name, icon and cash do not follow a later change of the last
        // event.
        var theme = _last.Theme.CurrentValue;
        View.TitleText = LocalizationService.EventRestaurantName(theme);
        View.Icon = _config.GetEventRestaurantIcon(theme);
        View.DescriptionText = LocalizationService.EventEndPopupText(theme, _last.CashGained.CurrentValue);
        // Needed besides the subscription, which skips the back key while the view is hidden and
        // does not run when the value stays the same.
        _backButton.SetIsEnabled(_popup.CanContinue.CurrentValue, this);
        _popup.OnEndPopupOpen();
    }

    protected override void OnClose()
    {
        _backButton.SetIsEnabled(true, this);
        // When the scope's end hides the view no close was asked for, so the model is not told to
        // leave the event.
        if (View.TakeCloseRequest()) _popup.OnEndPopupClose();
    }
}

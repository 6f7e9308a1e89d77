/*
 * Connects ISupportDesk to the conversation panel in both directions. A request for the
 * conversation screen opens the panel; once the view is initialized, the desk's messages and state
 * flow into it, and the send button or a submitted text box leads back to the desk. The previous
 * state is remembered to tell a delivered message from a refused one.
 */
using Brasserio.Engine;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Helpshift.Desk;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Helpshift.Panels;

/// <summary>Opens the conversation when the desk asks for it, shows how it stands and sends what the player wrote.</summary>
public sealed class SupportConversationPanelController : PanelController<SupportConversationPanelView>
{
    private readonly ISupportDesk _desk;
    /// <summary>
    /// Starts as Idle, the enum's zero value, so the first state shown cannot pass for a finished
    /// sending.
    /// </summary>
    private SupportDeskState _lastState;

    public SupportConversationPanelController(Lazy<SupportConversationPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, ISupportDesk desk)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _desk = desk;
        desk.RequestedScreen.Where(s => s == SupportScreen.Conversation).Subscribe(_ =>
        {
            // Acknowledges the request before opening: a reactive property does not emit an equal
            // value again, so a request left standing would swallow the next one for this screen.
            desk.ScreenShown();
            Open();
        }).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.SupportConversationTitle();
        View.SendText = LocalizationService.SupportSend();
        View.TextBox.Placeholder = LocalizationService.SupportPlaceholder();
        View.SetListTexts(LocalizationService.SupportNoMessages(), LocalizationService.SupportYou(), LocalizationService.SupportTeam());
        // Messages and State both deliver their current value on subscribing, so the panel is
        // filled at once; the labels are set before that.
        _desk.Messages.Subscribe(messages => View.Messages = messages).AddTo(Disposer);
        _desk.State.Subscribe(Show).AddTo(Disposer);
        View.SendButton.OnButtonClicked().Subscribe(_ => Send()).AddTo(Disposer);
        View.TextBox.Submitted += _ => Send();
    }

    private void Send()
    {
        // Text of spaces alone stops here; other text goes to the desk untrimmed.
        if (string.IsNullOrWhiteSpace(View.TextBox.Text)) return;
        _desk.Send(View.TextBox.Text);
    }

    private void Show(SupportDeskState state)
    {
        // The box empties only once the message arrived; a refused one stays for the player to change.
        if (_lastState == SupportDeskState.Sending && state == SupportDeskState.Idle) View.TextBox.Text = "";
        // Must follow the comparison above, which needs the previous state. Sending to Idle clears
        // the box, while Sending to TooLong or Loading to Idle leaves the text alone.
        _lastState = state;
        // The error states keep the button usable, so the player can try again after a failure.
        View.CanSend = state is not (SupportDeskState.Sending or SupportDeskState.Loading);
        View.StatusColour = state is SupportDeskState.TooLong or SupportDeskState.Failed or SupportDeskState.Offline ? Palette.Danger : Palette.InkMuted;
        View.StatusText = state switch
        {
            SupportDeskState.Loading => LocalizationService.SupportLoading(),
            SupportDeskState.Sending => LocalizationService.SupportSending(),
            SupportDeskState.TooLong => LocalizationService.SupportTooLong(),
            SupportDeskState.Offline => LocalizationService.SupportOffline(),
            SupportDeskState.Failed => LocalizationService.SupportFailed(),
            _ => LocalizationService.SupportHint(),
        };
    }
}

/*
 * Ties the FAQ panel to the support desk. The constructor subscribes to the desk's requested
 * screen and, when that is the FAQ, reports it shown and opens the panel. InitializeView fills the
 * view with localized texts, then wires the unread badge and the contact button, which closes this
 * panel before the conversation opens.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Helpshift.Desk;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Helpshift.Panels;

/// <summary>Opens the FAQ when the desk asks for it; "Write to us" goes on to the conversation.</summary>
public sealed class SupportFaqPanelController : PanelController<SupportFaqPanelView>
{
    private readonly IHelpshiftService _helpshift;

    public SupportFaqPanelController(Lazy<SupportFaqPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, ISupportDesk desk, IHelpshiftService helpshift)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _helpshift = helpshift;
        desk.RequestedScreen.Where(s => s == SupportScreen.Faq).Subscribe(_ =>
        {
            desk.ScreenShown();
            Open();
        }).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.SupportFaqTitle();
        View.ContactText = LocalizationService.SupportWriteToUs();
        // The enum's value is the view's array index, so the values must run from 0 without gaps:
        // Language = 4 fills the last of five slots.
        foreach (var entry in Enum.GetValues<SupportFaqEntry>())
            View.SetEntry((int)entry, LocalizationService.SupportFaqQuestion(entry), LocalizationService.SupportFaqAnswer(entry));
        _helpshift.UnreadMessagesCount.Subscribe(View.SetUnreadCount).AddTo(Disposer);
        View.ContactButton.OnButtonClicked().Subscribe(_ =>
        {
            Close();
            _helpshift.ShowConversation();
        }).AddTo(Disposer);
    }
}

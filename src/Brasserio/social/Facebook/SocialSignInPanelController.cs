using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>
/// Opens the sign-in over whatever asked for it, so the player is back there after answering, and hands the answer back;
/// closing it any other way cancels.
/// </summary>
public sealed class SocialSignInPanelController : PanelController<SocialSignInPanelView>
{
    private readonly SocialSignInRequests _requests;

    public SocialSignInPanelController(Lazy<SocialSignInPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, SocialSignInRequests requests)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _requests = requests;
        requests.Current.Where(static r => r is not null).Subscribe(this, static (_, c) => c.Open()).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.ConnectButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Answer(true)).AddTo(Disposer);
        View.CancelButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Answer(false)).AddTo(Disposer);
        View.TitleText = LocalizationService.SocialSignInTitle();
        View.DescriptionText = LocalizationService.SocialSignInDescription();
        View.ConnectButtonText = LocalizationService.Connect();
        View.CancelButtonText = LocalizationService.Cancel();
    }

    // The close button, the back key or a restaurant switch: the player did not connect.
    protected override void OnClose() => _requests.Answer(false);

    private void Answer(bool connect)
    {
        _requests.Answer(connect);
        Close(false);
    }
}

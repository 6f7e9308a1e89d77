using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>
/// Opens the tracking panel for each request and hands the answer back. A panel closed without an answer leaves the
/// status not determined; the scope's end rejects a request still waiting, so no caller waits for ever.
/// </summary>
public sealed class TrackingPermissionPanelController : PanelController<TrackingPermissionPanelView>
{
    private readonly DesktopRequestTrackingService _tracking;

    public TrackingPermissionPanelController(Lazy<TrackingPermissionPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, DesktopRequestTrackingService tracking)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _tracking = tracking;
        tracking.IsAsking.Where(asking => asking).Subscribe(this, static (_, c) => c.Open()).AddTo(disposer);
        disposer.OnDisposal(() => tracking.Reject(new OperationCanceledException("The tracking panel's scope ended before the player answered")));
    }

    protected override void InitializeView()
    {
        View.AllowButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Answer(AppTrackingAuthorizationStatus.Authorized)).AddTo(Disposer);
        View.AskNotToTrackButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Answer(AppTrackingAuthorizationStatus.Denied)).AddTo(Disposer);
        View.TitleText = LocalizationService.TrackingPermissionTitle();
        View.DescriptionText = LocalizationService.TrackingPermissionDescription();
        View.AllowText = LocalizationService.TrackingPermissionAllow();
        View.AskNotToTrackText = LocalizationService.TrackingPermissionAskNotToTrack();
    }

    // However the panel goes (the back key, a screen that closes every panel), the request is settled.
    protected override void OnClose() => _tracking.Answer(AppTrackingAuthorizationStatus.NotDetermined);

    private void Answer(AppTrackingAuthorizationStatus status)
    {
        _tracking.Answer(status);
        Close(false);
    }
}

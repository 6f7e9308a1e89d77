using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.PlayerProfiles;

/// <summary>The Friends tab's visit: a random player from the backend's visit service, opened and then forgotten as a candidate.</summary>
public sealed class VisitRandomPlayerModel : AbstractDisposableFeature, IVisitRandomPlayerProvider
{
    private readonly IPlayerVisitBackendService _visits;
    private readonly IPlayerProfileSelectionModifier _profiles;
    private readonly IManualTriggeredLoadingOverlayModifier _overlay;
    private readonly IFeedbackBannerModifier _banner;
    private readonly ILogger _logger;
    private readonly SerialDisposable _fetch = new();

    public VisitRandomPlayerModel(IPlayerVisitBackendService visits, IPlayerProfileSelectionModifier profiles, IManualTriggeredLoadingOverlayModifier overlay,
        IFeedbackBannerModifier banner, ILogger logger)
    {
        _visits = visits;
        _profiles = profiles;
        _overlay = overlay;
        _banner = banner;
        _logger = logger;
        _fetch.AddTo(Disposer);
    }

    // A fetch still running is dropped: only the newest one's answer opens a profile.
    public void OpenRandomPlayerProfile()
    {
        _overlay.Show(true);
        _fetch.Disposable = _visits.GetRandomPlayerDto().Take(1).Subscribe(this, static (record, model) =>
        {
            model.End();
            model._profiles.TryOpenForDestructive(record.PlayFabId);
        }, static (result, model) =>
        {
            if (result.IsSuccess) return;
            model.End();
            BackendFailures.Log(model._logger, result.Exception);
            model._banner.ShowBanner(LocalizationService.FriendLinkErrorMessage(FriendLinkError.Unknown));
        });
    }

    private void End()
    {
        _fetch.Disposable = null;
        _overlay.Show(false);
    }
}

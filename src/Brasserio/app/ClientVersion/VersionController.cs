using Brasserio.Services.Authentication;
using Brasserio.Services.Halvard;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Services.ClientVersion;

/// <summary>Keeps the version label current: the line is written again whenever an id or the spender flag changes.</summary>
public sealed class VersionController
{
    public VersionController(VersionView view, IClientVersionService clientVersionService,
        IPlayFabAuthenticationService playFabAuthenticationService, IHalvardInstallationService halvardInstallationService,
        IPlayerPrefs playerPrefs)
    {
        view.VersionText = clientVersionService.CompleteInfoFormatted;
        var subscription = Changes(playFabAuthenticationService, halvardInstallationService, playerPrefs)
            .Subscribe(_ => view.VersionText = clientVersionService.CompleteInfoFormatted);
        // The label's lifetime, not the scope's: a destroyed label stops listening.
        if (view.Object.IsDestroyed) subscription.Dispose();
        else view.Object.Destroyed += _ => subscription.Dispose();
    }

    /// <summary>Whenever the version line reads differently: each source gives its current value on subscription, so once at once.</summary>
    public static Observable<Unit> Changes(IPlayFabAuthenticationService playFab, IHalvardInstallationService halvard, IPlayerPrefs playerPrefs) =>
        Observable.Merge(playFab.AuthenticationId.AsUnitObservable(), halvard.OrlundId.AsUnitObservable(), playerPrefs.IsSpender.AsUnitObservable());
}

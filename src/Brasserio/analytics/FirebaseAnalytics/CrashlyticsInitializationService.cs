using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.CrashlyticsLogger;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Authentication;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Features.Firebase;

/// <summary>
/// Ties crash reports to the player: the PlayFab id as the user id and the account id as "OrlundId", set again at every
/// sign-in, account switch and privacy change. The ids are personal data: while the player does not allow data
/// collection the reports carry neither.
/// </summary>
public sealed class CrashlyticsInitializationService(
    IPlayFabAuthenticationService playFab,
    IHalvardInstallationService installation,
    IFirebaseService firebase,
    IDataPrivacyService privacy,
    CrashlyticsAdapter crashlytics) : AbstractDisposableFeature, IInitializable
{
    public const string KeyOrlundId = "OrlundId";

    public void Initialize()
    {
        var consent = privacy.OnPrivacyStateChanged.Prepend(Unit.Default).Select(_ => privacy.DataSellingAllowed);
        firebase.IsInitialized.CombineLatest(playFab.IsAuthenticated, playFab.AuthenticationId, consent,
                (initialized, authenticated, id, allowed) => (CanUpdate: initialized, Id: authenticated && allowed ? id : ""))
            .Where(update => update.CanUpdate).Select(update => update.Id).DistinctUntilChanged()
            .Subscribe(crashlytics.SetUserId).AddTo(Disposer);
        firebase.IsInitialized.CombineLatest(installation.IsInstalled, installation.OrlundId, consent,
                (initialized, installed, id, allowed) => (CanUpdate: initialized, Id: installed && allowed ? id : ""))
            .Where(update => update.CanUpdate).Select(update => update.Id).DistinctUntilChanged()
            .Subscribe(id => crashlytics.SetCustomKey(KeyOrlundId, id)).AddTo(Disposer);
    }
}

/*
 * Gathers what the A/B test client needs to know about the player and the build, taking it from
 * the login, session and version services when constructed. The id and session count stay live as
 * reactive properties, while the version is read once.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.ABTesting;

/// <summary>The game's facts for the A/B test client: the PlayFab login's id, the session count and the build's version.</summary>
public sealed class LumeoInfoProvider : AbstractDisposableFeature, ILumeoInfoProvider
{
    public const string K_GameId = "com.orlundgames.brasserio";

    public LumeoInfoProvider(IPlayFabAuthenticationService login, ISessionService sessions, IClientVersionService version)
    {
        // An empty id is published as null, so readers need only one check for "not logged in".
        // The derived property belongs to this class and ends with its Disposer, unlike the
        // session count below, which is passed through.
        CurrentPlayFabId = login.AuthenticationId.Select(id => string.IsNullOrEmpty(id) ? null : id).ToReadOnlyReactiveProperty().AddTo(Disposer);
        CurrentSessionCount = sessions.CurrentSessionCount;
        ClientVersion = version.Version;
    }

    public ReadOnlyReactiveProperty<string?> CurrentPlayFabId { get; }

    public ReadOnlyReactiveProperty<int> CurrentSessionCount { get; }

    public string ClientVersion { get; }

    public string GameId => K_GameId;
}

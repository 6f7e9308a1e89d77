using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Services.DevicePlatform;

/// <summary>The platform's own sign-in, as the sign-in service drives it.</summary>
public interface IDevicePlatformAuthConnection
{
    AuthenticationProvider AuthProvider { get; }

    /// <summary>The platform's account id after a sign-in; empty after a failure or a sign-out.</summary>
    ReadOnlyReactiveProperty<string> AuthenticationId { get; }

    /// <summary>What proves to the account service that this player holds the account; only the link sends it.</summary>
    string AccountProof { get; }

    bool HasLegacyMode { get; }
    AuthenticationProvider LegacyAuthProvider { get; }
    string LegacyAuthId { get; }

    /// <summary>Signs in; a silent attempt never asks the player. The callback tells whether it worked.</summary>
    void Login(Action<bool> callback, bool silent);

    void Logout();

    bool GetHasUserOptedOut();
}

using Brasserio.Services.Authentication;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Services.DevicePlatform;

/// <summary>The platform sign-in as the game uses it: the account links read it, the cloud-save panels and the cheats drive it.</summary>
public interface IDevicePlatformAuthService : IAuthenticationService
{
    AuthenticationProvider AuthProvider { get; }
    string AccountProof { get; }
    bool HasLegacyMode { get; }
    AuthenticationProvider LegacyAuthProvider { get; }
    string LegacyAuthId { get; }

    /// <summary>A cold stream: each subscription signs in once, and fails with "Device Platform Auth Failed".</summary>
    Observable<Unit> Authenticate(bool silent);

    void Logout();

    bool GetHasUserOptedOut();
}

using Brasserio.Packages.Disposers;
using Brasserio.Services.Halvard;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Services.DevicePlatform;

/// <summary>
/// The desktop's platform sign-in: the identity file of this computer's user. A silent sign-in only reads it; an
/// interactive one makes it when it is missing. Signing out forgets the id for this run and leaves the file.
/// </summary>
public sealed class DesktopPlatformAuthConnection : AbstractDisposableFeature, IDevicePlatformAuthConnection
{
    private readonly DesktopIdentityFile _file;
    private readonly IPlayerPrefs _prefs;
    private readonly ReactiveProperty<string> _authenticationId;
    private string _proof = "";

    public DesktopPlatformAuthConnection(DesktopIdentityFile file, IPlayerPrefs prefs)
    {
        _file = file;
        _prefs = prefs;
        _authenticationId = new ReactiveProperty<string>(null!).AddTo(Disposer);
    }

    public AuthenticationProvider AuthProvider => AuthenticationProvider.testing;
    public ReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;
    public string AccountProof => _proof;
    public bool HasLegacyMode => false;
    public AuthenticationProvider LegacyAuthProvider => AuthProvider;
    public string LegacyAuthId => _authenticationId.Value;

    public void Login(Action<bool> callback, bool silent)
    {
        var identity = silent ? _file.Read() : _file.ReadOrCreate();
        // As the phone's platform does: a sign-in that did not happen counts as the player's opt-out.
        _prefs.PlayGamesHasOptedOut = identity is null;
        _proof = identity?.Secret ?? "";
        _authenticationId.Value = identity?.AccountId ?? "";
        callback(identity is not null);
    }

    public void Logout()
    {
        _prefs.PlayGamesHasOptedOut = true;
        _proof = "";
        _authenticationId.Value = "";
    }

    public bool GetHasUserOptedOut() => _prefs.PlayGamesHasOptedOut;
}

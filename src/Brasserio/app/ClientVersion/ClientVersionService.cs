/*
 * Builds the version texts from the current version record, the two stored ids and the spender
 * flag. CompleteInfoFormatted joins the smaller properties, and each of them reads its source
 * again on access. The public constructor takes the record from CurrentVersion.Instance, while the
 * internal one lets its caller supply it.
 */
using System.Globalization;
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Halvard;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.ClientVersion;

/// <summary>
/// The build's version texts. Every text is worked out when asked, so a newly stored id or a first purchase shows
/// in the next request.
/// </summary>
public sealed class ClientVersionService : IClientVersionService
{
    public const string SpenderCode = "S";

    private readonly IPlayerPrefs _playerPrefs;
    private readonly IPlayFabIdStorage _playFabIdStorage;
    private readonly IOrlundIdStorage _orlundIdStorage;
    /// <summary>
    /// Held as a function and called on each access, so no property keeps an old record.
    /// </summary>
    private readonly Func<ICurrentVersionRecord> _currentVersion;

    public ClientVersionService(IPlayerPrefs playerPrefs, IPlayFabIdStorage playFabIdStorage, IOrlundIdStorage orlundIdStorage)
        : this(playerPrefs, playFabIdStorage, orlundIdStorage, () => CurrentVersion.Instance)
    {
    }

    internal ClientVersionService(IPlayerPrefs playerPrefs, IPlayFabIdStorage playFabIdStorage, IOrlundIdStorage orlundIdStorage,
        Func<ICurrentVersionRecord> currentVersion)
    {
        _playerPrefs = playerPrefs;
        _playFabIdStorage = playFabIdStorage;
        _orlundIdStorage = orlundIdStorage;
        _currentVersion = currentVersion;
    }

    public string Version => _currentVersion().Version;

    public string Build => _currentVersion().BuildNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The separators stay when a part is empty: with neither id and no spender mark, the line ends
    /// in three spaces after the cloud-script revision.
    /// </summary>
    public string CompleteInfoFormatted => ClientInfo + " " + PlayFabInfo + " " + OrlundId + " " + IsSpender;

    public string ClientInfo => Version + " (" + Build + ")";

    public string PlayFabInfo => CloudScriptInfo + " " + _playFabIdStorage.Get().ValueOr("");

    public string OrlundId => _orlundIdStorage.Get().ValueOr("");

    public string IsSpender => _playerPrefs.IsSpender.CurrentValue ? SpenderCode : "";

    public string CloudScriptInfo
    {
        get
        {
            var backend = _currentVersion().BackendConfiguration;
            // The backend's name in capitals with the revision directly behind it: a backend named
            // "Test" at revision 12 gives "TEST12". The invariant culture keeps the text the same
            // whatever the device's language.
            return string.Format(CultureInfo.InvariantCulture, "{0}{1}",
                backend.ToString().ToUpperInvariant(), BackendConfig.GetCloudScriptRevisionToUse(backend));
        }
    }
}

/*
 * Gathers the ids that identify the player, installation and app. A PlayFab, Orlund or savegame id
 * that is not there yet reads as an empty string, so an empty value means unknown.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Device;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Halvard;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.DataPlatform;

/// <summary>The game's ids, read afresh at every use: the login and the installation fill them in while the game runs.</summary>
public sealed class ClientMetadata(
    IPlayFabIdStorage playFabIds,
    IOrlundIdStorage orlundIds,
    IPlayerPrefs prefs,
    IApplicationPlatform platform,
    IClientVersionService version) : IClientMetadata
{
    public string PlayFabId => playFabIds.Get().ValueOr("");
    public string OrlundId => orlundIds.Get().ValueOr("");
    public string SavegameId => prefs.SavegameId ?? "";
    /// <summary>
    /// Constantly empty, like the Game Center and Facebook ids and the build hash.
    /// </summary>
    public string GooglePlayId => "";
    public string AppleGameCenterId => "";
    public string FacebookId => "";
    public string AppId => AppStoreHelper.AppStoreId(platform);
    /// <summary>
    /// Returns the client version, the same value the envelope's AppVersionCurrent gets.
    /// </summary>
    public string AppBuildNumber => version.Version;
    public string BuildHash => "";
    public string MobileAdvertiserId => prefs.AdvertisingId;
}

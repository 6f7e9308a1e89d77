using Brasserio.Engine.Preferences;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The metadata the game knows so far: the client's version, the device id, the PlayFab id and the OrlundId, and
/// the time of publishing. Everything else stays empty until providers for it exist.
/// </summary>
public sealed class AvailableEventMetadataProvider(
    IClientVersionService clientVersion,
    KeyValueStore store,
    IPlayFabIdStorage playFabIds,
    IOrlundIdStorage orlundIds,
    TimeProvider clock) : IEventMetadataProvider
{
    public void Populate(EventDto envelope)
    {
        envelope.AppVersionCurrent = clientVersion.Version;
        envelope.PlayFabId = playFabIds.Get().ValueOr(null!);
        envelope.OrlundId = orlundIds.Get().ValueOr(null!);
        // Read, never made here: the device login makes the id, and an empty one is filled at send.
        var deviceId = store.GetString(DesktopNativeId.StoreKey);
        envelope.DeviceId = deviceId.Length > 0 ? deviceId : null;
        envelope.CurrentClientTimeUtc = clock.GetUtcNow().UtcDateTime;
    }
}

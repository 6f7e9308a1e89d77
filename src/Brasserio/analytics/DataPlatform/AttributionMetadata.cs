/*
 * Reads attribution facts from storage at each use.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Services.Attribution;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.DataPlatform;

public sealed class AttributionMetadata(IPlayerPrefs prefs, KeyValueStore store) : IAttributionMetadata
{
    /// <summary>
    /// Null means not known yet; "Organic" gives true, any other text false, case included.
    /// </summary>
    public bool? Organic => string.IsNullOrEmpty(prefs.Organic) ? null : prefs.Organic == "Organic";
    public string Id => LocalAttributionSdk.DeviceId(store);
}

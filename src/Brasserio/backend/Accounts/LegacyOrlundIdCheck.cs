using Brasserio.Engine.Logging;
using Brasserio.Engine.Preferences;

namespace Brasserio.Services.Halvard;

/// <summary>Clears an account id of the account service's first version (one without "-"), which the current one no longer knows.</summary>
public sealed class LegacyOrlundIdCheck
{
    public const string LegacyKey = "Halvard.OrlundId";

    public LegacyOrlundIdCheck(KeyValueStore store, IEngineLog log)
    {
        var id = store.GetString(LegacyKey);
        if (string.IsNullOrWhiteSpace(id) || id.Contains('-')) return;
        store.SetString(LegacyKey, "");
        store.Save();
        log.Warning("Found and reset V1 OrlundId [" + id + "]");
    }
}

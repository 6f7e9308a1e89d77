using System.ComponentModel;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Cheats;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.PlatformCheats;

/// <summary>The stored privacy choices, as the preference file holds them, to the log.</summary>
[Category("DataPrivacy")]
public sealed class DataPrivacyCheatContainer(IDisposer disposer, KeyValueStore store, IEngineLog log) : AbstractCheatContainer(disposer)
{
    [Sort(10), DisplayName("Log Settings")]
    public void LogSettings() => DataPrivacyDebug.LogSettings(store, log);
}

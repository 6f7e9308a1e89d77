using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Helpshift;

/// <summary>The desk's settings per platform, for one backend.</summary>
public sealed class HelpshiftConfig(IReadOnlyList<HelpshiftConfigEntry> entries) : IHelpshiftConfig
{
    // Built on first use: two entries for one platform are a configuration error and throw there.
    private Dictionary<RuntimePlatform, HelpshiftConfigEntry>? _byPlatform;

    public IReadOnlyList<HelpshiftConfigEntry> EntrySettings => entries;

    public HelpshiftConfigEntry? GetConfig(RuntimePlatform platform)
    {
        _byPlatform ??= entries.ToDictionary(e => e.Platform);
        return _byPlatform.GetValueOrDefault(platform);
    }
}

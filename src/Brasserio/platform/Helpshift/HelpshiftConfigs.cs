/*
 * Holds two fixed lists of desk settings, of which HelpshiftInstaller picks one by the backend's
 * IsProduction and wraps it in a HelpshiftConfig. That class looks entries up by platform, and a
 * platform without an entry yields null.
 */
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Helpshift;

/// <summary>The desk's two configurations: the production backend's and the development backend's, one entry per desktop platform.</summary>
public static class HelpshiftConfigs
{
    /// <summary>
    /// Each platform may stand here once: a second Windows entry, say, would make ToDictionary
    /// throw at the first GetConfig call.
    /// </summary>
    public static readonly IReadOnlyList<HelpshiftConfigEntry> Production =
    [
        new(RuntimePlatform.Windows, "brasserio_platform_windows", "support.brasserio.game", EnableInAppNotifications: true, EnableLogging: false),
        new(RuntimePlatform.MacOS, "brasserio_platform_macos", "support.brasserio.game", EnableInAppNotifications: true, EnableLogging: false),
        new(RuntimePlatform.Linux, "brasserio_platform_linux", "support.brasserio.game", EnableInAppNotifications: true, EnableLogging: false),
    ];

    /// <summary>
    /// Unlike the production entries, these switch logging on and carry their own platform ids and
    /// domain.
    /// </summary>
    public static readonly IReadOnlyList<HelpshiftConfigEntry> Development =
    [
        new(RuntimePlatform.Windows, "brasserio-dev_platform_windows", "support-dev.brasserio.game", EnableInAppNotifications: true, EnableLogging: true),
        new(RuntimePlatform.MacOS, "brasserio-dev_platform_macos", "support-dev.brasserio.game", EnableInAppNotifications: true, EnableLogging: true),
        new(RuntimePlatform.Linux, "brasserio-dev_platform_linux", "support-dev.brasserio.game", EnableInAppNotifications: true, EnableLogging: true),
    ];
}

using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Backend;

/// <summary>The constants of the backend services.</summary>
public static class BackendConfig
{
    /// <summary>Each attempt of a client operation, and each cloud-script call.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>The pause before a failed client operation is tried again.</summary>
    public static readonly TimeSpan TimeoutShort = TimeSpan.FromSeconds(3);

    /// <summary>Attempts of a client operation in all, the first one included.</summary>
    public const int ErrorRetryCount = 3;

    public const int MaxStatisticsUpdateBatch = 25;

    public const int CloudScriptRevisionForReleaseBackend = 12;

    /// <summary>0 asks for the live revision.</summary>
    public const int CloudScriptRevisionForDebugBackend = 0;

    /// <summary>Production pins the cloud-script revision it was tested with; other backends run the live one.</summary>
    public static int GetCloudScriptRevisionToUse() => GetCloudScriptRevisionToUse(CurrentVersion.BackendConfiguration);

    public static int GetCloudScriptRevisionToUse(BackendConfiguration configuration) =>
        configuration == BackendConfiguration.Production ? CloudScriptRevisionForReleaseBackend : CloudScriptRevisionForDebugBackend;
}

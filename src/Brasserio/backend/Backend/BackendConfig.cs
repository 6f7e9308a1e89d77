using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Backend;

/// <summary>The backend settings the build carries.</summary>
public static class BackendConfig
{
    public const int ProductionCloudScriptRevision = 12;

    /// <summary>Production pins the cloud-script revision it was tested with; other backends run the latest (0).</summary>
    public static int GetCloudScriptRevisionToUse() => GetCloudScriptRevisionToUse(CurrentVersion.BackendConfiguration);

    public static int GetCloudScriptRevisionToUse(BackendConfiguration configuration) =>
        configuration == BackendConfiguration.Production ? ProductionCloudScriptRevision : 0;
}

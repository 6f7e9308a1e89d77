using System.Globalization;
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The service's two addresses: a development build talks to the staging host unless told to use production. The
/// test name and group are escaped, so neither can leave its path segment.
/// </summary>
public sealed class LumeoWebInterface(ILumeoInfoProvider info, ILumeoBaseUrls bases, IBuildInfoProvider build) : ILumeoWebInterface
{
    public const int K_LumeoVersion = 1;
    public const string K_SamplingPattern = "{0}/v{1}/games/{2}/samplings";
    public const string K_GetConfigPattern = "{0}/v{1}/games/{2}/tests/{3}/{4}";

    public string SamplingUrl(bool forceProductionBackend) =>
        string.Format(CultureInfo.InvariantCulture, K_SamplingPattern, Base(forceProductionBackend), K_LumeoVersion, Uri.EscapeDataString(info.GameId));

    public string GetConfigUrl(string abTestName, string abTestGroup, bool forceProductionBackend) =>
        string.Format(CultureInfo.InvariantCulture, K_GetConfigPattern, Base(forceProductionBackend), K_LumeoVersion, Uri.EscapeDataString(info.GameId),
            Uri.EscapeDataString(abTestName), Uri.EscapeDataString(abTestGroup));

    private string Base(bool forceProductionBackend) => forceProductionBackend || !build.IsDebugBuild ? bases.Production : bases.Staging;
}

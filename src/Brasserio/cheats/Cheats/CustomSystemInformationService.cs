using System.Globalization;
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.Backend;

namespace Brasserio.Features.Cheats;

/// <summary>
/// The panel's system-information page: the build's version, backend and cloud-script revision under "Build Info",
/// in every build, each formatted once when the project scope is built.
/// </summary>
public sealed class CustomSystemInformationService
{
    public const string BuildInfoCategory = "Build Info";

    private readonly List<SystemInformationEntry> _entries = new();

    public CustomSystemInformationService(string version, int buildNumber, BackendConfiguration backend)
    {
        AddInfo(BuildInfoCategory, "Version", string.Format(CultureInfo.InvariantCulture, "{0} ({1})", version, buildNumber));
        AddInfo(BuildInfoCategory, "Backend", string.Format(CultureInfo.InvariantCulture, "{0}", backend));
        AddInfo(BuildInfoCategory, "CloudScript Revision",
            string.Format(CultureInfo.InvariantCulture, "{0}", BackendConfig.GetCloudScriptRevisionToUse(backend)));
    }

    public static CustomSystemInformationService OfCurrentVersion() =>
        new(CurrentVersion.Version, CurrentVersion.BuildNumber, CurrentVersion.BackendConfiguration);

    public IReadOnlyList<SystemInformationEntry> Entries => _entries;

    public void AddInfo(string category, string name, string value, bool isPrivate = false) =>
        _entries.Add(new SystemInformationEntry(category, name, value, isPrivate));
}

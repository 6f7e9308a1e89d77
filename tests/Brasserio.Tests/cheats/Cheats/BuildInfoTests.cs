/*
 * Checks the entries that CustomSystemInformationService builds from its constructor arguments:
 * version and number are joined as "0.4.2 (17)", then come the backend's name and the CloudScript
 * revision that belongs to that backend.
 */
using Brasserio.Features.Cheats;
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Tests.Cheats.Cheats;

public sealed class BuildInfoTests
{
    [Theory]
    [InlineData(BackendConfiguration.Production, "Production", "12")]
    [InlineData(BackendConfiguration.Development, "Development", "0")]
    [InlineData(BackendConfiguration.Experimental, "Experimental", "0")]
    public void Build_info_names_the_version_the_backend_and_its_cloud_script_revision(BackendConfiguration backend, string name, string revision)
    {
        var info = new CustomSystemInformationService("0.4.2", 17, backend);

        // The collections are compared in order, so two swapped entries fail too.
        Assert.Equal(
        [
            new SystemInformationEntry("Build Info", "Version", "0.4.2 (17)"),
            new SystemInformationEntry("Build Info", "Backend", name),
            new SystemInformationEntry("Build Info", "CloudScript Revision", revision),
        ], info.Entries);
    }
}

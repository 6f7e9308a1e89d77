using System.Globalization;
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.ClientVersion;

/// <summary>The version and build number the build tools wrote into the build's version record.</summary>
public sealed class ClientVersionService : IClientVersionService
{
    private readonly IBuildInfoProvider _buildInfo;

    public ClientVersionService(IBuildInfoProvider buildInfo) => _buildInfo = buildInfo;

    public string Version => _buildInfo.Version;

    public string Build => _buildInfo.BuildNumber.ToString(CultureInfo.InvariantCulture);
}

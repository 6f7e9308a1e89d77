using Brasserio.Services.ClientVersion;

namespace Brasserio.Services.SceneManagement;

public static class VersionLine
{
    public static string Of(IClientVersionService version) => $"v{version.Version} ({version.Build})";
}

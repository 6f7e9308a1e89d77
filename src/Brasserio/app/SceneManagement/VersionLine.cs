using Brasserio.Services.ClientVersion;

namespace Brasserio.Services.SceneManagement;

public static class VersionLine
{
    /// <summary>The line the scenes show in their corner: the full version line, as support reads it back.</summary>
    public static string Of(IClientVersionService version) => version.CompleteInfoFormatted;
}

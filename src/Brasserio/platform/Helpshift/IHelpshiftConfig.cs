using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Helpshift;

public interface IHelpshiftConfig
{
    /// <summary>The platform's entry; null for a platform the desk is not set up for.</summary>
    HelpshiftConfigEntry? GetConfig(RuntimePlatform platform);
}

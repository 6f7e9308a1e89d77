using Brasserio.Packages.Logging;

namespace Brasserio.Packages.CrashlyticsLogger;

/// <summary>The crash reporter among the logger's providers; it reports nothing until the platform is up.</summary>
public interface ICrashlyticsLogProvider : ILogProvider
{
    void SetIsInitialized(bool isInitialized);
}

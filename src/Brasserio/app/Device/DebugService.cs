namespace Brasserio.Services.Device;

/// <summary>Debug exactly when the build talks to the development backend.</summary>
public sealed class DebugService : IDebugService
{
    public DebugService(bool isDevelopmentBackend) => IsDebug = isDevelopmentBackend;

    public bool IsDebug { get; }
}

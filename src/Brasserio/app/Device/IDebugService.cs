namespace Brasserio.Services.Device;

/// <summary>Whether debug-only bindings (debug clock, profilers, cheat panel) are on.</summary>
public interface IDebugService
{
    bool IsDebug { get; }
}

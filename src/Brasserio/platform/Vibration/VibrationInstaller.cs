using Brasserio.Packages.Injection;

namespace Brasserio.Services.Vibration;

/// <summary>The vibration bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class VibrationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}

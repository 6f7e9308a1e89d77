using Brasserio.Packages.Injection;

namespace Brasserio.Features.Bubbles.Installation;

/// <summary>The bubbles' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class BubbleInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}

using Brasserio.Packages.Injection;

namespace Brasserio.Features.TweenAnimations.Installation;

/// <summary>The world tween animations' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class TweenAnimationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}

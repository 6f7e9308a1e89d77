using Brasserio.Engine.Tweens;
using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.TweenAnimations.Installation;

/// <summary>The world tween animations of the game scope.</summary>
public sealed class TweenAnimationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Each asker gets a factory of its own: it holds nothing between requests.
        bind.Transient<TweenAnimationFactory>().AsImplementedInterfaces();
        bind.Eager<ShinyEffectAnimationView>();

        // Until the configurations and the game scene's tween engine are bound above, these fill in.
        bind.Instance(new CashGainAnimationConfig()).PreserveExistingDefaults();
        bind.Single(SelfTickingTweenEngine.Create).PreserveExistingDefaults();
    }
}

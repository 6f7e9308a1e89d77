using Autofac;
using Brasserio.Engine.Tweens;
using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.TweenAnimations.Installation;

/// <summary>The world tween animations of the game scope.</summary>
public sealed class TweenAnimationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<TweenAnimationFactory>().AsImplementedInterfaces();
        bind.Eager<ShinyEffectAnimationView>();

        // Until the configurations and the game scene's tween engine are bound above, these fill in.
        bind.Instance(new CashGainAnimationConfig()).PreserveExistingDefaults();
        bind.Single(SelfTickingTweenEngine.Create).PreserveExistingDefaults();
    }
}

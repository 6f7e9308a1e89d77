using Brasserio.Engine.Tweens;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// Stands for the game scene's tween engine while no host binds one: a tween engine that the frame updates
/// advance themselves, for as long as the scope that made it lives.
/// </summary>
public static class SelfTickingTweenEngine
{
    public static TweenEngine Create(IComponentContext context)
    {
        var engine = new TweenEngine();
        var time = context.Resolve<IApplicationTime>();
        context.Resolve<IDispatcher>().EveryUpdate.Subscribe(_ => engine.Tick(time.DeltaTime)).AddTo(context.Resolve<IDisposer>());
        return engine;
    }
}

using Autofac;
using Brasserio.Features.ABTestingFeatures.EarlyGame;
using Brasserio.Features.ABTestingFeatures.EventUnlockPoint;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ABTesting.Installation;

/// <summary>The A/B-switched features of the game scope, each created at once so its test finds it.</summary>
public sealed class ABTestFeatureInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<ABTestEarlyGameStartCashCollectionModel>().AsImplementedInterfaces();
        bind.Eager<ABTestEarlyGameModel>().AsImplementedInterfaces();
        bind.Eager<ABTestEarlyGameExecutionModel>().AsImplementedInterfaces();
        bind.Eager<ABTestEventUnlockPointModel>().AsImplementedInterfaces();
    }
}

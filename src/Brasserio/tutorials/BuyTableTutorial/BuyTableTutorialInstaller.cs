using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.BuyTableTutorial.Installation;

/// <summary>The tutorial of the first table bought: its flow and its steps.</summary>
public sealed class BuyTableTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<BuyTableTutorialModel>().AsImplementedInterfaces();
        bind.Step<InitBuyTableTutorialStep, InitBuyTableTutorialStep.Factory>();
        bind.Step<BuyTableBuyTableTutorialStep, BuyTableBuyTableTutorialStep.Factory>();
    }
}

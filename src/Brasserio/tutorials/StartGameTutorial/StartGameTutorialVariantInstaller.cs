using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StartGameTutorial.Installation;

/// <summary>The start tutorial's variant: its flow and its own steps, beside the start tutorial's.</summary>
public sealed class StartGameTutorialVariantInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<StartGameTutorialVariantModel>().AsImplementedInterfaces();
        bind.Step<InitStartGameTutorialVariantStep, InitStartGameTutorialVariantStep.Factory>();
        bind.Step<FinishStartGameTutorialVariantStep, FinishStartGameTutorialVariantStep.Factory>();
    }
}

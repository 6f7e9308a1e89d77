/*
 * Registers two separate flows, one for starting and skipping a renovation and one for greeting
 * the new tier, and the six steps made for them. The dialog, panel and closing steps they also use
 * are not bound here.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RenovationTutorial.Installation;

/// <summary>The renovation's tutorials, its start and its completion: their flows and their steps.</summary>
public sealed class RenovationTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<RenovationTutorialModel>().AsImplementedInterfaces();
        bind.Eager<RenovationCompleteTutorialModel>().AsImplementedInterfaces();
        // The first five steps belong to RenovationTutorialModel in playing order, the last to
        // RenovationCompleteTutorialModel.
        bind.Step<InitRenovationTutorialStep, InitRenovationTutorialStep.Factory>();
        bind.Step<StartRenovationTutorialStep, StartRenovationTutorialStep.Factory>();
        bind.Step<GiveRenovationSkipCostTutorialStep, GiveRenovationSkipCostTutorialStep.Factory>();
        bind.Step<SkipRenovationTutorialStep, SkipRenovationTutorialStep.Factory>();
        bind.Step<EndRenovationTutorialStep, EndRenovationTutorialStep.Factory>();
        bind.Step<InitRenovationCompleteTutorialStep, InitRenovationCompleteTutorialStep.Factory>();
    }
}

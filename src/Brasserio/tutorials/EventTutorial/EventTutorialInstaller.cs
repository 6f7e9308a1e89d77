/*
 * Registers both event tutorial models and the steps made for them. The models also take factories
 * for the dialog, world map and end-mode steps, which are not bound here and must be resolvable in
 * the scope.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventTutorial.Installation;

/// <summary>The event restaurant's tutorials, entering and starting it: their flows and their steps.</summary>
public sealed class EventTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Bound by interfaces because IInitializable.Initialize is where the model sets up its
        // steps.
        bind.Eager<EnterEventTutorialModel>().AsImplementedInterfaces();
        bind.Eager<StartEventTutorialModel>().AsImplementedInterfaces();
        bind.Step<InitEnterEventTutorialStep, InitEnterEventTutorialStep.Factory>();
        bind.Step<OpenEventBuildingTutorialStep, OpenEventBuildingTutorialStep.Factory>();
        bind.Step<EndEnterEventTutorialStep, EndEnterEventTutorialStep.Factory>();
        bind.Step<InitStartEventTutorialStep, InitStartEventTutorialStep.Factory>();
        bind.Step<OpenEventOverviewTutorialStep, OpenEventOverviewTutorialStep.Factory>();
    }
}

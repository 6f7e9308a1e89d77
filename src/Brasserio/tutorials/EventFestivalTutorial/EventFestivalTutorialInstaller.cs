/*
 * Registers the two festival tutorials, which are separate flows with a model each. Both models
 * are bound eagerly under their interfaces, and each step is bound with its nested factory, the
 * type the models ask for in their constructors.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivalTutorial.Installation;

/// <summary>The festival's tutorials, entering it and a failed run: their flows and their steps.</summary>
public sealed class EventFestivalTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<EnterEventFestivalTutorialModel>().AsImplementedInterfaces();
        bind.Eager<FailEventFestivalTutorialModel>().AsImplementedInterfaces();
        // This step and the next three belong to the entering flow, the last three to the failed
        // run; no step bound here is used by both.
        bind.Step<InitEnterEventFestivalTutorialStep, InitEnterEventFestivalTutorialStep.Factory>();
        bind.Step<PlayEventFestivalTutorialStep, PlayEventFestivalTutorialStep.Factory>();
        bind.Step<OpenBoxEventFestivalTutorialStep, OpenBoxEventFestivalTutorialStep.Factory>();
        bind.Step<EndEventFestivalTutorialStep, EndEventFestivalTutorialStep.Factory>();
        bind.Step<InitFailEventFestivalTutorialStep, InitFailEventFestivalTutorialStep.Factory>();
        bind.Step<ContinueFreeEventFestivalTutorialStep, ContinueFreeEventFestivalTutorialStep.Factory>();
        bind.Step<FinishFailEventFestivalTutorialStep, FinishFailEventFestivalTutorialStep.Factory>();
    }
}

/*
 * Registers the component boost tutorial: the model is bound eagerly under its interfaces, and
 * each of its own steps is bound together with the nested factory that the model's constructor
 * takes, so a new step of this kind needs a line here too.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ComponentBoostTutorial.Installation;

/// <summary>The component boosts' tutorial: its flow and its steps.</summary>
public sealed class ComponentBoostTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<ComponentBoostTutorialModel>().AsImplementedInterfaces();
        bind.Step<InitComponentBoostTutorialStep, InitComponentBoostTutorialStep.Factory>();
        bind.Step<AddRequiredCustomerPointsTutorialStep, AddRequiredCustomerPointsTutorialStep.Factory>();
        bind.Step<OpenComponentBoostPanelTutorialStep, OpenComponentBoostPanelTutorialStep.Factory>();
        bind.Step<StartComponentBoostUpgradeTutorialStep, StartComponentBoostUpgradeTutorialStep.Factory>();
    }
}

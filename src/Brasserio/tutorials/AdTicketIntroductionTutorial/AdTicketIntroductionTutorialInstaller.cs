/*
 * Registers the ad ticket tutorial: the model is bound eagerly under its interfaces, and its
 * opening step together with the factory through which the model creates it.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdTicketIntroductionTutorial.Installation;

/// <summary>The ad tickets' introduction: its flow and its step.</summary>
public sealed class AdTicketIntroductionTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<AdTicketIntroductionTutorialModel>().AsImplementedInterfaces();
        bind.Step<InitAdTicketIntroductionTutorialStep, InitAdTicketIntroductionTutorialStep.Factory>();
    }
}

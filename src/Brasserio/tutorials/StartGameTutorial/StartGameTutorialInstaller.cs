/*
 * Registers the long tutorial's model, its own steps with their factories, the record that gathers
 * the factories, and the shared release. The short tutorial's installer adds only its model, its
 * first step and its last, so it relies on the follow, unfollow, staff tab and table steps and the
 * release bound here.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StartGameTutorial.Installation;

/// <summary>The first tutorial of a new game: its flow, its steps, and what both start tutorials hand back at their end.</summary>
public sealed class StartGameTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Bound by its interfaces, among them IInitializable, whose Initialize builds the step
        // list.
        bind.Eager<StartGameTutorialModel>().AsImplementedInterfaces();
        bind.Step<InitStartGameTutorialStep, InitStartGameTutorialStep.Factory>();
        bind.Step<FinishStartGameTutorialStep, FinishStartGameTutorialStep.Factory>();
        bind.Step<FollowActorStartGameTutorialStep, FollowActorStartGameTutorialStep.Factory>();
        bind.Step<UnfollowActorStartGameTutorialStep, UnfollowActorStartGameTutorialStep.Factory>();
        bind.Step<OpenStaffTabStartGameTutorialStep, OpenStaffTabStartGameTutorialStep.Factory>();
        bind.Step<FocusTableStartGameTutorialStep, FocusTableStartGameTutorialStep.Factory>();
        bind.Step<UpgradeTableStartGameTutorialStep, UpgradeTableStartGameTutorialStep.Factory>();
        bind.Step<HireWaiterStartGameTutorialStep, HireWaiterStartGameTutorialStep.Factory>();
        bind.Step<UnlockBathroomStartGameTutorialStep, UnlockBathroomStartGameTutorialStep.Factory>();
        bind.Step<AwaitTableServedStartGameTutorialStep, AwaitTableServedStartGameTutorialStep.Factory>();
        bind.Step<ZoomOutStartGameTutorialStep, ZoomOutStartGameTutorialStep.Factory>();
        bind.Step<OpenMarketingCampaignStartGameTutorialStep, OpenMarketingCampaignStartGameTutorialStep.Factory>();
        bind.Step<StartMarketingCampaignStartGameTutorialStep, StartMarketingCampaignStartGameTutorialStep.Factory>();
        // The record's constructor takes the factories, so a new kind of step needs both a binding
        // and a parameter there.
        bind.Single<StartGameTutorialModel.Steps>();
        bind.Single<StartGameRelease>();
    }
}

/*
 * Registers the models that A/B tests switch, under their interfaces and created eagerly, since a
 * model that nobody has asked for yet could not react to its test. The early-game models depend on
 * each other through those interfaces: the start cash collection feeds ABTestEarlyGameModel, whose
 * fixed revenue ABTestEarlyGameExecutionModel turns into income.
 */
using Brasserio.Features.ABTestingFeatures.AdCampaign;
using Brasserio.Features.ABTestingFeatures.AdTickets;
using Brasserio.Features.ABTestingFeatures.EarlyGame;
using Brasserio.Features.ABTestingFeatures.EventUnlockPoint;
using Brasserio.Features.ABTestingFeatures.IapOverrides;
using Brasserio.Features.ABTestingFeatures.IntroTutorial;
using Brasserio.Features.ABTestingFeatures.RewardedVideos;
using Brasserio.Features.ABTestingFeatures.SurpriseGift;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ABTestingFeatures.Installation;

/// <summary>The A/B-switched features of the game scope, each created at once so its test finds it.</summary>
public sealed class ABTestFeatureInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<ABTestEarlyGameStartCashCollectionModel>().AsImplementedInterfaces();
        bind.Eager<ABTestEarlyGameModel>().AsImplementedInterfaces();
        // This model works only through subscriptions made in its constructor. If it were created
        // on first request, neither the idle income nor the 21:00 payout would run before then.
        bind.Eager<ABTestEarlyGameExecutionModel>().AsImplementedInterfaces();
        bind.Eager<ABTestRewardedVideoModel>().AsImplementedInterfaces();
        bind.Eager<AbTestSkipAdPlacementModel>().AsImplementedInterfaces();
        bind.Eager<ABTestIapOverrideModel>().AsImplementedInterfaces();
        bind.Eager<ABTestIntroTutorialModel>().AsImplementedInterfaces();
        bind.Eager<ABTestInstantAdCampaignModel>().AsImplementedInterfaces();
        bind.Eager<ABTestEventUnlockPointModel>().AsImplementedInterfaces();
        bind.Eager<ABTestSkipNightModel>().AsImplementedInterfaces();
        bind.Eager<ABTestSurpriseGiftModel>().AsImplementedInterfaces();
        bind.Eager<ABTestIapItemsOverrideModel>().AsImplementedInterfaces();
        bind.Eager<ABTestAdTicketsModel>().AsImplementedInterfaces();
    }
}

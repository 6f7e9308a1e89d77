using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Tests.Support;
using static Brasserio.Tests.WorldMap.RestaurantChains.ChainStagesInTheGameFixture;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>The City chain played from its first stage to the end of its last through the game's own screens, on the virtual clock.</summary>
public sealed class ChainPlayedToItsEndInTheGameTests : IDisposable
{
    private readonly ChainStagesInTheGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Each_full_stage_is_claimed_paid_and_opens_the_next_until_the_chain_is_done_and_the_weeks_end_starts_it_again()
    {
        // Late on the week's last evening, so its end comes within the test.
        var boot = _fixture.Boot(withPass: false, start: new DateTimeOffset(2026, 3, 15, 23, 0, 0, TimeSpan.Zero));
        // Stage, whether the pass is owned by then, the chain coins it pays and its season points.
        (RestaurantId Stage, bool Pass, double Coins, double Points)[] ladder =
            [(RestaurantId.RC_City_0, false, 50, 10), (RestaurantId.RC_City_1, true, 200, 20), (RestaurantId.RC_City_2, true, 300, 30)];
        foreach (var (stage, pass, coins, points) in ladder)
        {
            Enter(boot, stage);
            if (pass) Game(boot).Resolve<IEventSeasonCollectionPersistence>().Current.CurrentValue.IapPackageCollectionPersistence[IapId.Event_Season_Pass].IsOwned.Value = true;
            boot.Pump.Step(2);
            var (coinsBefore, pointsBefore) = (ChainCoins(boot), SeasonPoints(boot));

            MaxFirstTier(boot);
            var panels = Game(boot).Resolve<IPanelManagementService>();
            boot.RunUntil(() => panels.IsPanelOpen(typeof(ChainStageCompletedPanelView)));
            Click(Game(boot).Resolve<ChainStageCompletedPanelView>().CompleteButtonNode);
            boot.RunUntil(() => Stage(boot, stage).HasClaimedRewards.CurrentValue && Game(boot).Resolve<Features.InputInterception.IUserInputProvider>().IsEnabled.CurrentValue);

            Assert.Equal((coins, points), (ChainCoins(boot) - coinsBefore, SeasonPoints(boot) - pointsBefore));
            Assert.True(panels.IsPanelOpen(typeof(ChainRestaurantPanelView)));
            var next = stage + 1;
            if (stage != RestaurantId.RC_City_2) Assert.Equal(ChainStageState.Active, Stage(boot, next).State.CurrentValue);
        }

        var game = Game(boot);
        Assert.True(game.Resolve<IRestaurantChainCollectionProvider>()[RestaurantChain.City].IsCompleted.CurrentValue);
        Assert.All(game.Resolve<IChainRestaurantCollectionProvider>().All.Where(s => s.Chain != RestaurantChain.City),
            s => Assert.False(s.IsUnlocked.CurrentValue));
        // Claimed at most once: a second claim of the last stage is refused.
        Assert.False(game.Resolve<IChainStageCompletionModifier>().TryClaimRewards());

        game.Resolve<IPanelManagementService>().CloseAllPanels();
        var end = game.Resolve<IChainSeasonsCollectionProvider>().ScheduleModifier.EndAtUtc;
        boot.Clock.Advance(end - boot.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromSeconds(2));
        boot.RunUntil(() => Game(boot).Resolve<IPanelManagementService>().IsPanelOpen(typeof(ChainSeasonEndedPanelView)));
        // The reset stage's full stars offer no completion of the stage it no longer is.
        Assert.False(Game(boot).Resolve<IPanelManagementService>().IsPanelOpen(typeof(ChainStageCompletedPanelView)));
        Assert.False(Game(boot).Resolve<IOpenPanelService>().IsAlreadyEnqueued<ChainStageCompletedPanelView>());
        var stages = Game(boot).Resolve<IChainRestaurantCollectionProvider>();
        Assert.Equal([ChainStageState.Active, ChainStageState.Locked, ChainStageState.Locked],
            new[] { RestaurantId.RC_City_0, RestaurantId.RC_City_1, RestaurantId.RC_City_2 }.Select(id => stages[id].State.CurrentValue));
        Assert.All(stages.All, s => Assert.False(s.HasClaimedRewards.CurrentValue));
    }

    // As the panel's "Enter" does: only a stage that is open can be entered.
    private static void Enter(BootedGame boot, RestaurantId stage)
    {
        Game(boot).Resolve<IRestaurantCollectionModifier>().SwitchTo(stage, SwitchReason.Switch);
        boot.RunThroughReload();
        Assert.Equal(stage, Game(boot).Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
    }

    private static IChainRestaurantModifier Stage(BootedGame boot, RestaurantId id) => Game(boot).Resolve<IChainRestaurantCollectionProvider>()[id];
}

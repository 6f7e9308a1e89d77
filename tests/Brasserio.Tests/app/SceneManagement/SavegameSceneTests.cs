/*
 * Boots the whole game over a prepared savegame and checks what the savegame scene makes of it.
 * The first class places the player in a chain stage, holds the restaurant configuration loader so
 * the boot stops in the pre-load, inspects the request, then releases the loader and runs on into
 * the game. Assertions after that read the drawn texts or the same savegame object the boot was
 * given, since the game writes its changes back into it. The second class boots with default
 * options and counts the bindings that the savegame scope resolves.
 */
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameIntro;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public class SavegameSceneTests
{
    /// <summary>A savegame whose player stands in chain stage 2101 (tier 2) while a chain season runs.</summary>
    private static Savegame InRunningChain(DateTime now)
    {
        var data = new SavegameData();
        // The current id names a chain stage that the ordinary restaurant list below doesn't hold;
        // its record sits in the chain collection instead, so the boot has to look there for the
        // tier.
        data.RestaurantCollectionSavegame.CurrentRestaurantId = RestaurantId.RC_Continent_1;
        data.RestaurantCollectionSavegame.RestaurantSavegames = [new RestaurantSavegame { RestaurantId = RestaurantId.Diner }];
        // The season runs from one day before the given instant to six days after it, so that
        // instant falls inside a running season.
        data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame.ChainSeasonSavegames =
            [new ChainSeasonSavegame { StartAtUtc = now.AddDays(-1), EndAtUtc = now.AddDays(6) }];
        data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames =
        [
            new ChainRestaurantSavegame
            {
                RestaurantSavegame = new RestaurantSavegame
                {
                    RestaurantId = RestaurantId.RC_Continent_1, TierSavegame = new RestaurantTierSavegame { Tier = RestaurantTier.Tier2 },
                },
            },
        ];
        return new Savegame("test", 84, data);
    }

    /// <summary>
    /// The savegame goes in through an installer of the savegame scene. Registering it as
    /// externally owned keeps the container from disposing it with the scope, so a test can still
    /// read it afterwards.
    /// </summary>
    private static GameBootOptions WithSavegame(Savegame savegame, HeldRestaurantConfigLoader loader) => new()
    {
        RestaurantConfigLoader = loader,
        SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance(savegame).ExternallyOwned())],
    };

    [Fact]
    public void A_chain_stage_pre_loads_the_configuration_of_its_chain_at_the_saved_tier()
    {
        var loader = new HeldRestaurantConfigLoader();
        var savegame = InRunningChain(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        using var boot = new BootedGame(WithSavegame(savegame, loader), draws: true);
        // The request count reaches one while the loader still holds its answer, so the boot is
        // stopped inside the pre-load when the request is examined.
        boot.RunUntil(() => loader.Requests.Count == 1);

        // Stage RC_Continent_1 has no configuration of its own to ask for: the request names the
        // first stage of its chain, while the tier is the one saved for the stage.
        Assert.Equal(RestaurantId.RC_Continent_0, loader.Requests[0].RestaurantId);
        Assert.Equal(RestaurantTier.Tier2, loader.Requests[0].RestaurantTier);
        loader.Release();
        boot.RunUntilInGame();
        // The mapping to the first stage touches configuration only; the name drawn in the game is
        // still that of the stage the player stands in.
        Assert.Contains(boot.Draw.Texts, t => t.Text == LocalizationService.RestaurantName(RestaurantId.RC_Continent_1));
    }

    // A chain restaurant's player is no new player: the intro is skipped, never reset.
    [Theory]
    [InlineData(TutorialState.Completed, TutorialState.Skipped, TutorialState.Skipped)]
    [InlineData(TutorialState.Completed, TutorialState.Running, TutorialState.Skipped)]
    [InlineData(TutorialState.None, TutorialState.Completed, TutorialState.Skipped)]
    public void An_unfinished_game_intro_is_skipped_for_a_player_outside_the_Diner_whatever_the_start_tutorials(
        TutorialState start, TutorialState variant, TutorialState intro)
    {
        var savegame = InRunningChain(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        savegame.Data.TutorialCollectionSavegame.TutorialSavegames =
        [
            new TutorialSavegame { TutorialId = TutorialId.StartGameTutorial, State = start },
            new TutorialSavegame { TutorialId = TutorialId.StartGameTutorialVariant, State = variant },
            new TutorialSavegame { TutorialId = TutorialId.GameIntroTutorial, State = TutorialState.Running, CurrentStepIndex = 4 },
        ];
        var loader = new HeldRestaurantConfigLoader();
        using var boot = new BootedGame(WithSavegame(savegame, loader), tutorials: true);
        boot.RunUntil(() => loader.Requests.Count == 1);
        loader.Release();
        boot.RunUntilInGame();

        // Index 2 is the intro's record, third in the list set up above. The check relies on the
        // game keeping that order.
        var record = savegame.Data.TutorialCollectionSavegame.TutorialSavegames[2];
        // Skipping changes the state alone: the step index stays at the 4 it was saved with, where
        // a reset would have moved it.
        Assert.Equal((intro, 4), (record.State, record.CurrentStepIndex));
        Assert.True(boot.GameScope.Resolve<IGameIntroProvider>().CanContinue.CurrentValue);
    }
}

public class SavegameSceneStandInTests
{
    [Fact]
    public void What_the_persistence_installers_bind_wins_over_the_savegame_scopes_own_stand_ins()
    {
        // No savegame is supplied here, so the scope is built from the default boot options.
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var savegame = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!;

        // The persistence installers bind each of these once; the scene's stand-ins add nothing beside them.
        Assert.Single(savegame.Container.Resolve<IEnumerable<Brasserio.Services.StaticData.IRestaurantInstallProvider>>());
        Assert.Single(savegame.Container.Resolve<IEnumerable<Brasserio.Features.GameTime.Persistence.IGameTimePersistence>>());
        Assert.Single(savegame.Container.Resolve<IEnumerable<ITutorialCollectionPersistence>>());
        // The type check is exact, so a subclass or replacement standing in for the current
        // restaurant's savegame would fail it.
        Assert.IsType<Brasserio.Features.SavegameSystem.Installation.CurrentRestaurantSavegame>(
            savegame.Resolve<Brasserio.Features.SavegameSystem.Installation.CurrentRestaurantSavegame>());
    }
}

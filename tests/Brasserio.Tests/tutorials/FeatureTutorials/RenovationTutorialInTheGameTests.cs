/*
 * Drives a booted game frame by frame and checks how the renovation guide and the greeting after
 * it progress. A test boots through PlayerBeforeTheirFirstRenovation, gives the player what its
 * case needs (experience, bought tables or a higher tier) and lets a ScriptedTutorialPlayer act
 * until a step or condition is reached. Services come out of the boot's game scope. The first test
 * passes through the loading screen on its way, so what it checks afterwards is resolved again
 * instead of being read from references taken earlier.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.Panels;
using Brasserio.Features.RenovationTutorial;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using R3;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>
/// The first renovation in a booted Diner, from the build menu over the world map's Diner building to the skip and the
/// claim on its panel.
/// </summary>
public sealed class RenovationTutorialInTheGameTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case boots from a folder
    /// that another has written to.
    /// </summary>
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Runs after the test method has returned, when its "using var boot" is already disposed, so
    /// the folder outlives the game that uses it.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Reads the scope from the boot on each call and keeps no copy, because the scope in use after
    /// the loading screen is not the one a test started with.
    /// </summary>
    private Scope Game(BootedGame boot) => boot.GameScope;

    private BootedGame PlayerBeforeTheirFirstRenovation(RestaurantTier tier = RestaurantTier.Tier0) =>
        FeatureTutorialGame.Boot(_folder.Folder, null, [TutorialId.RenovationTutorial, TutorialId.RenovationCompleteTutorial], game =>
        {
            // The default Tier0 fails this comparison and leaves the Diner as booted; the theory's
            // Tier2 passes it and calls IncreaseTier(Tier2) from the boot callback, ahead of the
            // test's own steps.
            if (tier > RestaurantTier.Tier0) game.Resolve<IRestaurantTierCollectionProvider>()[RestaurantId.Diner].IncreaseTier(tier);
        });

    private ITutorialProvider Tutorial(BootedGame boot, TutorialId id) => Game(boot).Resolve<ITutorialCollectionProvider>()[id];

    [Fact]
    public void The_first_renovation_is_guided_skipped_for_the_granted_gems_and_claimed_and_the_new_tier_is_greeted()
    {
        using var boot = PlayerBeforeTheirFirstRenovation();
        var game = Game(boot);
        var guide = Tutorial(boot, TutorialId.RenovationTutorial);
        // Belongs to the scope before the loading screen, so it is read for the last time before
        // the claim is played.
        var renovation = game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
        var player = new ScriptedTutorialPlayer(boot);

        // Short of its stars the Diner cannot be renovated, and the guide waits.
        boot.Pump.Step(60);
        Assert.Equal(TutorialState.None, guide.State.CurrentValue);
        var experience = game.Resolve<IStarsExperienceProvider>();
        EarnedStars.FillFirstTier(game);
        var diner = game.Resolve<IStarsCollectionProvider>().Current;
        // The stars follow the experience at the frame's end.
        boot.Pump.Step(2);
        // Checked before the script plays, so missing stars are reported with their figures and
        // not as a step that was never reached.
        Assert.True(renovation.CanUpgrade.CurrentValue,
            $"{diner.Stars.CurrentValue} stars of {diner.StarsTier.CurrentValue}, {experience.TotalXp.CurrentValue} xp, do not allow the renovation");

        // By step 9 the script has to have started the renovation and arrived on the world map
        // with the restaurant panel open, which the next three checks confirm.
        player.PlayToStep(TutorialId.RenovationTutorial, 9, 3_000);
        Assert.True(renovation.IsUpgrading.CurrentValue);
        Assert.True(game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
        Assert.True(game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(WorldMapRestaurantUnlockedPanelView)));
        var gems = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems);
        // Read between steps 9 and 12, so it is the balance before the grant and serves as the
        // base for both gem checks below.
        var gemsBeforeGrant = gems.Amount.CurrentValue;
        player.PlayToStep(TutorialId.RenovationTutorial, 12, 3_000);
        Assert.True(gems.Amount.CurrentValue > gemsBeforeGrant);
        // The arrow's hole on the map's restaurant panel lets through the skip, and then the claim in its place: two taps.
        var tapsBeforeSkip = player.Taps.Count;
        player.PlayToStep(TutorialId.RenovationTutorial, 13, 600);
        // The grant paid the skip to the gem, though the renovation ran on between the two.
        Assert.True(renovation.IsCompleted.CurrentValue);
        // Equality is allowed because the skip may use up the whole grant. With 20 gems before, a
        // grant of 50 and a skip costing 50, the balance goes 20, 70, 20 and passes; a skip
        // costing 60 would leave 10 and fail.
        Assert.True(gems.Amount.CurrentValue >= gemsBeforeGrant);
        // The claim leads to the loading screen, so the script plays only until that scene is
        // loaded, and the boot then runs on by itself into the new game scope.
        player.PlayUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen), 600);
        boot.RunUntilInGame();
        // An exact count: the skip is one tap and the claim the other, so a tap that did nothing
        // and had to be repeated would fail here.
        Assert.Equal(tapsBeforeSkip + 2, player.Taps.Count);

        Assert.Equal(RestaurantTier.Tier1, Game(boot).Resolve<IRestaurantTierCollectionProvider>().Current.Tier.CurrentValue);
        Assert.Equal(TutorialState.Completed, Tutorial(boot, TutorialId.RenovationTutorial).State.CurrentValue);
        player.PlayUntil(() => Tutorial(boot, TutorialId.RenovationCompleteTutorial).State.CurrentValue == TutorialState.Completed, 3_000);
        // Compares the whole sequence, so a line that is left out, read twice or read out of order
        // fails as well.
        Assert.Equal([0, 1, 2, 3, 4], player.LinesRead.Where(l => l.Tutorial == TutorialId.RenovationTutorial).Select(l => l.Line));
        Assert.Equal([0], player.LinesRead.Where(l => l.Tutorial == TutorialId.RenovationCompleteTutorial).Select(l => l.Line));
    }

    [Fact]
    public void The_rating_prompt_due_when_the_guide_closes_the_management_panel_waits_for_the_guide_to_end()
    {
        using var boot = PlayerBeforeTheirFirstRenovation();
        var game = Game(boot);
        // Every small table bought: the prompt is due at the management panel's next close.
        var tables = game.Resolve<Features.Tables.ITablesUnlockModifier>();
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        // Costs is read again for each table and just that amount is added, so each purchase can
        // be paid for even if the price changes. The assert inside ends the test on a refused
        // purchase, which would otherwise keep the loop running forever.
        while (!tables.HasMaxTables(Features.Tables.TableType.Small))
        {
            cash.Add(tables.Costs[Features.Tables.TableType.Small]);
            Assert.True(tables.UnlockTable(Features.Tables.TableType.Small));
        }
        var panels = game.Resolve<IPanelManagementService>();
        var mode = game.Resolve<ITutorialModeProvider>();
        var promptsInTutorial = 0;
        // Counts openings as they happen, since a prompt that opened and closed again during the
        // guide would not show in the final IsPanelOpen check. It is subscribed before the script
        // plays so that no step goes unobserved.
        using var opened = panels.OnPanelOpened.Where(t => t == typeof(Features.RateUs.RateUsPanelView) && mode.IsActive.CurrentValue)
            .Subscribe(_ => promptsInTutorial++);
        EarnedStars.FillFirstTier(game);
        var player = new ScriptedTutorialPlayer(boot);

        // Step 7 closes the management panel; step 8 points at the map's Diner.
        player.PlayToStep(TutorialId.RenovationTutorial, 9, 3_000);

        Assert.Equal(0, promptsInTutorial);
        Assert.False(panels.IsPanelOpen(typeof(Features.RateUs.RateUsPanelView)));
    }

    [Theory]
    [InlineData(RestaurantTier.Tier1, TutorialState.Completed)]
    [InlineData(RestaurantTier.Tier2, TutorialState.Skipped)]
    public void A_Diner_renovated_already_skips_the_guide_and_only_its_second_tier_is_greeted(RestaurantTier tier, TutorialState greeting)
    {
        using var boot = PlayerBeforeTheirFirstRenovation(tier);
        var player = new ScriptedTutorialPlayer(boot);

        // IsCompleted has to hold for a skipped tutorial too, as the Tier2 case waits here for a
        // greeting that ends as Skipped.
        player.PlayUntil(() => Tutorial(boot, TutorialId.RenovationCompleteTutorial).IsCompleted, 600);
        // Gives a late change of state or a late line another 30 frames to appear before the
        // checks.
        boot.Pump.Step(30);

        Assert.Equal(TutorialState.Skipped, Tutorial(boot, TutorialId.RenovationTutorial).State.CurrentValue);
        Assert.Equal(greeting, Tutorial(boot, TutorialId.RenovationCompleteTutorial).State.CurrentValue);
        Assert.Equal(greeting == TutorialState.Completed ? [0] : [],
            player.LinesRead.Where(l => l.Tutorial == TutorialId.RenovationCompleteTutorial).Select(l => l.Line));
    }
}

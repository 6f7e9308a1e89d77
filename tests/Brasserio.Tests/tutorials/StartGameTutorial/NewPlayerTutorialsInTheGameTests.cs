/*
 * Checks the new-player tutorials end to end: which variant runs, what it pays, says and unlocks,
 * and what is left after a reload, a kill or a start from an established player's savegame. A test
 * boots a game on a temp folder, lets the scripted player carry it to a step or state, and reads
 * the result from services resolved out of the game scope. Events are subscribed to, and starting
 * values read, before the frames they are meant to cover. Two tests boot a second game on files
 * the first one saved, after the first is disposed.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameCamera;
using Brasserio.Features.GameTime;
using Brasserio.Features.Hud;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>A new game in a booted Diner, played through the game intro and a start tutorial by the scripted player.</summary>
[StartsEarly(8)]
public sealed class NewPlayerTutorialsInTheGameTests : IDisposable
{
    /// <summary>
    /// The established-player test puts these records back to None and expects each of them to be
    /// completed after the next start.
    /// </summary>
    private static readonly TutorialId[] NewPlayerTutorials = [TutorialId.GameIntroTutorial, TutorialId.StartGameTutorial, TutorialId.StartGameTutorialVariant];

    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's savegames,
    /// while two boots within one case can share them.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private BootedGame NewGame(TutorialVariant variant) => NewPlayerGame.Boot(variant, _folder.Folder);

    /// <summary>
    /// Asks the boot on each call instead of keeping a scope, because a reload or a restaurant
    /// switch replaces it.
    /// </summary>
    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static ITutorialProvider Tutorial(BootedGame boot, TutorialId id) => Game(boot).Resolve<ITutorialCollectionProvider>()[id];

    [Fact]
    public void The_original_variant_plays_the_intro_and_the_long_tutorial_to_its_end_and_then_guests_arrive()
    {
        using var boot = NewGame(TutorialVariant.Original);
        var game = Game(boot);
        var player = new ScriptedTutorialPlayer(boot);
        var start = Tutorial(boot, TutorialId.StartGameTutorial);

        // Cash is read at step 9 and again at step 11, so whatever comes in or goes out between
        // the two must add up to the chef's hiring cost.
        player.PlayToStep(TutorialId.StartGameTutorial, 9);
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var beforeGrant = cash.Amount.CurrentValue;
        player.PlayToStep(TutorialId.StartGameTutorial, 11);
        // The grant is the chef's price, read when the flow was made.
        Assert.Equal(game.Resolve<Features.AreaStaff.Data.IStaffData>().HiringCost(StaffType.Chef), cash.Amount.CurrentValue - beforeGrant, 6);
        player.PlayUntil(() => start.State.CurrentValue == TutorialState.Completed);
        // Subscribed only once the start tutorial is completed, so earlier spawns are not counted.
        // It counts spawn events and ignores the number each one carries.
        var guests = 0;
        using var spawns = game.Resolve<ICustomerSpawnStrategy>().OnSpawnEntityCount.Subscribe(_ => guests++);
        // The guests earn the second table's price, and the buy-table tutorial shows where it is bought.
        var buyTable = Tutorial(boot, TutorialId.BuyTableTutorial);
        player.PlayToStep(TutorialId.BuyTableTutorial, 4, 200_000);
        var tables = game.Resolve<Features.Tables.ITablesUnlockProvider>();
        // Both values are taken before the purchase, so the check below does not depend on what
        // Costs holds once the second table exists.
        var (cashAtStep4, tablePrice) = (cash.Amount.CurrentValue, tables.Costs[Features.Tables.TableType.Small]);
        // How a table is bought is said before the player buys it; only the praise waits for the purchase.
        Assert.Equal([0, 1], player.LinesRead.Where(l => l.Tutorial == TutorialId.BuyTableTutorial).Select(l => l.Line));
        // The subscription lives only while the player goes from step 4 to step 5, so just the
        // bills of that stretch are added. With 250 in cash, a price of 200 and one bill of 12,
        // the player must end with 62.
        var bills = 0.0;
        using (game.Resolve<Features.Profilers.IProductivityProfileEventBus>().OnEvent
                   .Subscribe(e => bills += e is Features.Profilers.EarnCashProductivityEvent earned ? earned.EarnCashInteraction.IncomeAmount : 0.0))
            player.PlayToStep(TutorialId.BuyTableTutorial, 5);
        // The player pays the table from what was earned: the step grants nothing. A guest eating already may pay meanwhile.
        Assert.Equal(cashAtStep4 - tablePrice + bills, cash.Amount.CurrentValue, 6);
        player.PlayUntil(() => buyTable.State.CurrentValue == TutorialState.Completed);
        // One small table stood there before, and the tutorial has the player buy one more.
        Assert.Equal(2, game.Resolve<Features.Tables.ITablesUnlockProvider>().UnlockedTableCounts[Features.Tables.TableType.Small]);
        // Component boosts opened with the tutorial's end: the first one is paid for and started with the player.
        player.PlayUntil(() => Tutorial(boot, TutorialId.ComponentBoostTutorial).State.CurrentValue == TutorialState.Completed);
        Assert.True(game.Resolve<Features.ComponentBoosts.IComponentUpgradeTimerAggregationProvider>().IsActive.CurrentValue);
        // The other start tutorial decides once nothing runs any more.
        boot.Pump.Step(30);

        Assert.Equal(TutorialState.Completed, Tutorial(boot, TutorialId.GameIntroTutorial).State.CurrentValue);
        Assert.Equal(TutorialState.Skipped, Tutorial(boot, TutorialId.StartGameTutorialVariant).State.CurrentValue);
        // The optional variant's lessons are not this player's.
        Assert.All(Features.OptionalTutorials.OptionalTutorialChain.Links, id => Assert.Equal(TutorialState.Skipped, Tutorial(boot, id).State.CurrentValue));
        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
        var features = game.Resolve<IFeatureUnlockCollectionProvider>();
        Assert.All(StartGameFeatureUnlocks.WholeLongTutorial, f => Assert.True(features[f].IsUnlocked.CurrentValue, $"{f} locked"));
        var lines = player.LinesRead.Where(l => l.Tutorial == TutorialId.StartGameTutorial).Select(l => l.Line).ToList();
        // Sorting first makes this a check for completeness: each line from 0 to 27 was read
        // exactly once, and a gap or a repeat fails. The order of reading is checked next.
        Assert.Equal(Enumerable.Range(0, 28), lines.Order());
        // Lines are not read in the order of their numbers: 18 leads on to 23 to 26, and 27 comes
        // before the closing 19 to 22. Renumbering the lines or moving steps breaks these two
        // checks.
        Assert.Equal([27, 19, 20, 21, 22], lines.TakeLast(5));
        Assert.Equal([18, 23, 24, 25, 26], lines.SkipWhile(l => l != 18).Take(5));
        Assert.Equal([0, 1, 2], player.LinesRead.Where(l => l.Tutorial == TutorialId.BuyTableTutorial).Select(l => l.Line));
        Assert.True(game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Waiter].HiredStaff.CurrentValue > 0);
        // The pump runs in real seconds, so 60 game minutes are converted first. The guest count
        // has been running since the start tutorial ended, so guests from the buy-table tutorial
        // count too.
        boot.Pump.RunSeconds(game.Resolve<IGameTimeProvider>().GameTimeToRealTime(60).TotalSeconds);
        Assert.True(guests > 0, "no guests came within a game hour after the tutorial");
    }

    [Fact]
    public void The_optional_variant_plays_the_short_tutorial_without_a_line_and_unlocks_only_the_profit()
    {
        using var boot = NewGame(TutorialVariant.Optional);
        var game = Game(boot);
        var player = new ScriptedTutorialPlayer(boot);
        var variant = Tutorial(boot, TutorialId.StartGameTutorialVariant);

        player.PlayUntil(() => variant.State.CurrentValue == TutorialState.Completed);
        // The long tutorial decides to skip itself only when no other tutorial runs, so it needs
        // some frames after the short one is completed.
        boot.Pump.Step(30);

        Assert.Equal(TutorialState.Skipped, Tutorial(boot, TutorialId.StartGameTutorial).State.CurrentValue);
        Assert.Empty(player.LinesRead);
        var staff = game.Resolve<IAreaStaffCollectionProvider>();
        Assert.Equal((1, 1), (staff[StaffType.Chef].HiredStaff.CurrentValue, staff[StaffType.Waiter].HiredStaff.CurrentValue));
        var features = game.Resolve<IFeatureUnlockCollectionProvider>();
        // Filtering the long tutorial's whole list shows both that Profit is unlocked and that the
        // others in the list are still locked. It says nothing of features outside the list.
        Assert.Equal([FeatureId.Profit], StartGameFeatureUnlocks.WholeLongTutorial.Where(f => features[f].IsUnlocked.CurrentValue));
        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }

    /// <summary>
    /// Signs that a player is past the start. A case sets up one of them, with the new-player
    /// tutorial records otherwise put back to None.
    /// </summary>
    public enum Established { StartTutorialCompleted, InTheChinese, ChineseUnlocked, DinerRenovated }

    [Theory]
    [InlineData(Established.StartTutorialCompleted)]
    [InlineData(Established.InTheChinese)]
    [InlineData(Established.ChineseUnlocked)]
    [InlineData(Established.DinerRenovated)]
    public void A_player_who_played_on_without_the_start_tutorials_keeps_the_restaurant_and_gets_their_unlocks(Established how)
    {
        const double Cash = 12_345;
        // This first game runs without tutorials and only prepares the savegame that the second
        // boot loads from the same folder.
        using (var before = new BootedGame(folder: _folder.Folder))
        {
            before.RunUntilInGame();
            // A switch reloads the savegame scope, which marks the tutorials skipped again.
            if (how == Established.InTheChinese) before.SwitchTo(RestaurantId.Chinese);
            // Resolved after the switch, because the switch reloads the savegame scope and records
            // taken earlier would belong to the old one.
            var records = before.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Features.Tutorials.Persistence.ITutorialCollectionPersistence>();
            // Clears the skipped marks, which would otherwise keep the tutorials from being
            // considered at the next start. The completed case sets its one record afterwards, or
            // this loop would wipe it.
            foreach (var id in NewPlayerTutorials) records[id].State.Value = TutorialState.None;
            if (how == Established.StartTutorialCompleted) records[TutorialId.StartGameTutorial].State.Value = TutorialState.Completed;
            if (how == Established.ChineseUnlocked) Game(before).Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].SetIsUnlocked(true);
            if (how == Established.DinerRenovated) Game(before).Resolve<Features.Tiers.IRestaurantTierCollectionProvider>()[RestaurantId.Diner].IncreaseTier(Features.Tiers.RestaurantTier.Tier1);
            var cash = Game(before).Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
            // Add takes a difference, so the cash ends at 12,345 whatever was there: with 500
            // held, 11,845 is added.
            cash.Add(Cash - cash.Amount.CurrentValue);
            // Saving comes last, so that the records, the unlock or tier and the cash all reach
            // the files the next game reads.
            Game(before).Resolve<Features.SavegameSystem.Saving.ISavegameScheduler>().SaveAll();
        }

        using var boot = new BootedGame(folder: _folder.Folder, tutorials: true);
        boot.RunUntilInGame();
        // No scripted player is at work here, so a tutorial that started in these frames would
        // have nobody to play it and would fail the check below.
        boot.Pump.Step(60);

        var game = Game(boot);
        Assert.All(NewPlayerTutorials, id => Assert.True(Tutorial(boot, id).IsCompleted, $"{id} left to run"));
        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
        // A lower bound and not an exact amount, since guests may pay while the game runs.
        Assert.True(game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue >= Cash);
        var features = game.Resolve<IFeatureUnlockCollectionProvider>();
        Assert.All(StartGameFeatureUnlocks.WholeLongTutorial, f => Assert.True(features[f].IsUnlocked.CurrentValue, $"{f} locked"));
    }

    // The scripted start, as the intro leaves it for the start tutorial.
    private static void AssertStartPosition(BootedGame boot)
    {
        var game = Game(boot);
        var staff = game.Resolve<IAreaStaffCollectionProvider>();
        Assert.Equal((0, 0), (staff[StaffType.Waiter].HiredStaff.CurrentValue, staff[StaffType.Chef].HiredStaff.CurrentValue));
        // The cash must equal the configured start amount exactly, so after a reload a grant from
        // the abandoned run may not remain.
        Assert.Equal(game.Resolve<IRestaurantData>().GetStartCashAmount(RestaurantId.Diner),
            game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue);
        var camera = game.Resolve<GameCameraView>();
        // Needs no number for the zoom: the size is read, the camera is sent to Max, and an
        // unchanged size means it was there already. The order matters, as a size read after the
        // jump would match itself.
        var zoom = camera.OrthographicSize;
        game.Resolve<IGameCameraModifier>().ZoomToInstantly(CameraZoomLevel.Max);
        Assert.Equal(camera.OrthographicSize, zoom);
        Assert.True(game.Resolve<IProfitHudProvider>().UseOverride.CurrentValue);
        Assert.False(game.Resolve<IPowerConsumptionViewProvider>().ShowOpenAreaButton.CurrentValue);
        Assert.False(game.Resolve<ICustomizationProvider>().IsEnabled.CurrentValue);
        Assert.True(game.Resolve<IRoomCollectionProvider>()[AreaType.Power].IsUnlocked.CurrentValue);
    }

    [Fact]
    public void A_reload_in_the_middle_replays_the_intro_and_starts_the_tutorial_over_and_no_guest_comes_meanwhile()
    {
        using var boot = NewGame(TutorialVariant.Original);
        var player = new ScriptedTutorialPlayer(boot);
        player.PlayUntil(() => Tutorial(boot, TutorialId.GameIntroTutorial).IsCompleted);
        // The same check runs before and after the reload, so the replayed intro must lead to the
        // same position as the first one.
        AssertStartPosition(boot);
        // Step 30 lies beyond the chef's grant between steps 9 and 11, so the reload has progress
        // to throw away.
        player.PlayToStep(TutorialId.StartGameTutorial, 30);

        Game(boot).Resolve<IRestaurantCollectionModifier>().Reload(Features.RestaurantSwitch.SwitchReason.Switch);
        boot.RunThroughReload();
        var guests = 0;
        // Subscribed once the reload is through, because the spawn strategy has to come from the
        // new game scope. The count thus covers the replayed intro as well as the tutorial's first
        // steps.
        using var spawns = Game(boot).Resolve<ICustomerSpawnStrategy>().OnSpawnEntityCount.Subscribe(_ => guests++);
        player.PlayUntil(() => Tutorial(boot, TutorialId.GameIntroTutorial).IsCompleted);

        AssertStartPosition(boot);
        // The tutorial has not started yet when the intro ends, and its index is back at 0 instead
        // of the step it had reached.
        Assert.Equal((TutorialState.None, 0), (Tutorial(boot, TutorialId.StartGameTutorial).State.CurrentValue, Tutorial(boot, TutorialId.StartGameTutorial).StepIndex.CurrentValue));
        player.PlayToStep(TutorialId.StartGameTutorial, 5);
        // The player is not driven for this minute, so the tutorial is left open while the game
        // runs on, which gives guests time to appear if spawning were not held back.
        boot.Pump.RunSeconds(60);
        Assert.Equal(0, guests);
    }

    [Fact]
    public void A_game_killed_right_after_the_tutorial_restarts_with_it_completed_and_its_cash_kept()
    {
        double cash;
        // Takes the files while the first game is still open, so nothing written when that game is
        // disposed can reach the restarted one.
        using var copy = new TempFolder();
        using (var boot = NewGame(TutorialVariant.Original))
        {
            var player = new ScriptedTutorialPlayer(boot);
            player.PlayUntil(() => Tutorial(boot, TutorialId.StartGameTutorial).State.CurrentValue == TutorialState.Completed);
            cash = Game(boot).Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue;
            // The frames come before the wait, so that a save asked for at the tutorial's end is
            // already pending when its write is waited for.
            boot.Pump.Step(2);
            // The end's save is written off the main thread; the kill comes once it is on disk.
            Assert.All(boot.Root.Resolve<IEnumerable<Features.SavegameSystem.Storage.IPendingSavegameWrite>>(),
                write => Assert.True(write.WaitForPendingWrite(TimeSpan.FromSeconds(30))));
            // Killed: what is on disk now is all the next start gets.
            foreach (var file in Directory.GetFiles(_folder.Path)) File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        }

        using var again = new BootedGame(folder: copy.Folder, tutorials: true, clockStart: new DateTimeOffset(2026, 3, 1, 11, 0, 0, TimeSpan.Zero));
        again.RunUntilInGame();
        // Gives a tutorial that would wrongly start over the frames to do so before the states are
        // read.
        again.Pump.Step(30);

        Assert.Equal(TutorialState.Completed, Tutorial(again, TutorialId.StartGameTutorial).State.CurrentValue);
        Assert.Equal(TutorialState.Completed, Tutorial(again, TutorialId.GameIntroTutorial).State.CurrentValue);
        Assert.Equal(cash, Game(again).Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue, 6);
    }
}

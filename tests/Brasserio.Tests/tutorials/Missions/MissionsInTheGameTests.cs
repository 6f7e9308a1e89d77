/*
 * Checks missions in a booted game as a player meets them: which are offered, when the pop-up
 * opens, what a claim pays and which panel a mission leads to. The booted tests run a BootedGame
 * until it is in the game, resolve services from its scopes, change something by a click, a key,
 * an upgrade or a write into the persistence, and then step the pump so that the game can react
 * before the asserts. Each of them creates and disposes its own game. The last test boots nothing
 * and compares the shipped mission texts with the requirement rows.
 */
using System.Text.RegularExpressions;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;
using Brasserio.Engine.Ui;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Management;
using Brasserio.Features.Missions.Views;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Tutorials.Missions;

public sealed class MissionsInTheGameTests
{
    [Fact]
    public void A_new_diner_offers_its_first_three_missions_and_one_completed_in_play_is_claimed_from_its_pop_up_bringing_the_next()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var selection = game.Resolve<IMissionSelectionProvider>();
        // The comparison is in order, so it fixes the sequence of the rows as well as the three
        // ids.
        Assert.Equal([0, 1, 2], selection.ActiveMissions.CurrentValue.Select(m => m.ObjectiveId));

        // Mission 0 asks for the kitchen's first component at level 2.
        var ovens = (IUpgradeableComponentModifier)game.Resolve<IRoomCollectionProvider>().GetComponentProvider(AreaType.Kitchen, 1);
        // Completion comes from a real purchase here, not from a flag written into the
        // persistence. Asserting the result makes a refused upgrade fail at this line and not
        // later as a missing pop-up.
        Assert.True(ovens.TryUpgrade());
        // The game notices the completed mission and opens the pop-up while it is stepped, so
        // nothing may be read before these steps.
        boot.Pump.Step(3);
        Assert.Equal(0, selection.CurrentUnclaimedMission.CurrentValue?.ObjectiveId);
        Assert.True(game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(MissionPopUpPanelView)));

        // The balance is read after the upgrade, which keeps the upgrade's cost out of the
        // comparison with the reward.
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount;
        var before = cash.CurrentValue;
        // The reward has to be read before the click, because a claimed mission is no longer the
        // current unclaimed one.
        var reward = selection.CurrentUnclaimedMission.CurrentValue!.RewardItem.Amount;
        var popUp = game.Resolve<MissionPopUpPanelView>();
        ((IPointerHandler)(UiNode)popUp.ClaimButton).OnPointerClick(new PointerEvent(default, default, default));
        boot.Pump.RunSeconds(1);

        // Claiming 0 takes it out of the front and adds 3 at the end, so [0, 1, 2] becomes [1, 2,
        // 3] while 1 and 2 keep their places.
        Assert.Equal([1, 2, 3], selection.ActiveMissions.CurrentValue.Select(m => m.ObjectiveId));
        Assert.True(game.Resolve<IMissionCollectionProvider>().Missions.Single(m => m.ObjectiveId == 0).IsClaimed.CurrentValue);
        // Cash is a floating-point amount, hence the comparison to six decimals.
        Assert.Equal(before + reward, cash.CurrentValue, 6);
        // The panel, opened from the HUD's button, shows the next mission in the freed row.
        var button = game.Resolve<MissionHudButtonWidget>().View;
        // The feature is unlocked by hand, and the step after it gives the HUD a frame to react
        // before its button is clicked.
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.Missions].Unlock();
        boot.Pump.Step();
        ((IPointerHandler)(UiNode)button.HudButton).OnPointerClick(new PointerEvent(default, default, default));
        boot.Pump.RunSeconds(1);
        var panel = game.Resolve<MissionPanelView>();
        Assert.True(panel.Visible);
        // Rows that are not visible are filtered out, so the check also fails when more or fewer
        // than three missions are shown, or when they stand in another order.
        Assert.Equal(new[] { 1, 2, 3 }.Select(id => LocalizationService.MissionDescription(RestaurantId.Diner, id)),
            panel.MissionPanelItemViews.Where(i => i.IsVisible).Select(i => i.DescriptionText));
    }

    // The "hire chefs" row drew a bare orange disc where the other rows draw a picture.
    [Fact]
    public void The_panel_of_a_new_diner_draws_a_chef_on_the_row_that_asks_for_chefs()
    {
        // Drawing is switched on because the test reads the rectangles recorded in boot.Draw.
        using var boot = new BootedGame(draws: true);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.Missions].Unlock();
        boot.Pump.Step();
        ((IPointerHandler)(UiNode)game.Resolve<MissionHudButtonWidget>().View.HudButton).OnPointerClick(new PointerEvent(default, default, default));
        boot.Pump.RunSeconds(1);
        var panel = game.Resolve<MissionPanelView>();
        // This looks only at the image assigned to a visible row. The checks below on the recorded
        // rectangles show that the picture reaches the screen too.
        Assert.Contains(panel.MissionPanelItemViews, row => row.IsVisible && row.MissionImage is MissionImage.Shape { Sprite.PictureName: "Chef" });

        // A disc is recognised by the accent colour, equal sides and a width of at least 30: a 40
        // by 40 rectangle counts, a 40 by 20 one does not. Assert.Single then demands exactly one,
        // so another large accent square on the screen would fail the test.
        var discs = boot.Draw.Rects.Where(r => r.Colour == Brasserio.Engine.Palette.Accent && r.Rect.Width == r.Rect.Height && r.Rect.Width >= 30f).ToArray();
        var disc = Assert.Single(discs).Rect;
        // Keeps the shapes that lie wholly within the disc's bounds, touching edges included. The
        // disc is left out by comparing rectangles, which also drops any other shape of exactly
        // the same bounds.
        var inside = boot.Draw.Rects.Where(r => r.Rect != disc && r.Rect.X >= disc.X && r.Rect.Right <= disc.Right && r.Rect.Y >= disc.Y && r.Rect.Bottom <= disc.Bottom).ToArray();
        Assert.True(inside.Length >= 10, $"the chef's disc holds {inside.Length} shapes");
        // The count alone would accept any detailed picture; the uniform's colour ties it to the
        // chef.
        Assert.Contains(inside, r => r.Colour == Brasserio.Engine.Palette.ChefUniform);
    }

    [Fact]
    public void The_start_tutorial_s_end_shows_the_mission_button_with_its_bubble_for_five_seconds()
    {
        using var boot = new BootedGame(tutorials: true);
        // Stops as soon as the game root exists, early enough to write the preferences below
        // before the run goes on into the game.
        boot.RunUntil(() => boot.Game.GameRoot is not null);
        var prefs = boot.Root.Resolve<IPlayerPrefs>();
        // The variant and the flag that it was set are written together, before RunUntilInGame, so
        // that the game starts with the original variant's tutorial.
        prefs.ABTestTutorialVariant = (int)TutorialVariant.Original;
        prefs.WasABTestTutorialVariantSet = true;
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var button = game.Resolve<MissionHudButtonWidget>().View;
        var start = game.Resolve<ITutorialCollectionProvider>()[TutorialId.StartGameTutorial];
        // Shows that the button is hidden beforehand, so its visibility later is due to the
        // tutorial having been played.
        Assert.False(button.IsVisible);

        // Waits for Completed itself; a skipped tutorial would not end the play.
        new ScriptedTutorialPlayer(boot).PlayUntil(() => start.State.CurrentValue == TutorialState.Completed);

        Assert.True(button.IsVisible);
        Assert.True(button.IsBubbleVisible);
        // The bubble was seen just before, and the wait goes a tenth of a second past the
        // controller's own constant, so the check falls after the moment of hiding and not on it.
        boot.Pump.RunSeconds(MissionHudButtonController.HideBubbleSeconds + 0.1);
        Assert.False(button.IsBubbleVisible);
    }

    [Fact]
    public void The_mission_pop_up_closed_by_the_back_key_claims_its_mission()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var first = game.Resolve<IMissionCollectionProvider>().Missions.Single(m => m.ObjectiveId == 0);
        // Writing the flag into the persistence completes the mission without playing for it; the
        // running game picks it up during the next steps.
        game.Resolve<IMissionCollectionPersistence>().Objectives.Single(o => o.ObjectiveId == 0).IsCompleted.Value = true;
        boot.Pump.Step(3);
        Assert.True(game.Resolve<MissionPopUpPanelView>().Visible);

        // The back key takes the place of the claim button. The mission must end up claimed and
        // not merely have its pop-up closed.
        boot.Game.OnBackPressed();
        boot.Pump.RunSeconds(1);

        Assert.True(first.IsClaimed.CurrentValue);
        Assert.False(game.Resolve<MissionPopUpPanelView>().Visible);
    }

    [Fact]
    public void Two_missions_completed_behind_the_kitchen_panel_each_pop_up_once_as_the_panel_and_the_pop_ups_are_closed_with_the_back_key()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var panels = game.Resolve<IPanelManagementService>();
        var selection = game.Resolve<IMissionSelectionProvider>();
        // The ids are nullable because there may be no current mission when a pop-up opens; such
        // an opening is recorded as null and fails the comparison with [0, 1].
        var shown = new List<int?>();
        // Subscribed before any panel is opened, so no pop-up is missed. The filter on the type
        // keeps the kitchen panel out of the list, and the mission's id is read at the moment of
        // opening.
        using var opened = panels.OnPanelOpened.Where(t => t == typeof(MissionPopUpPanelView))
            .Subscribe(_ => shown.Add(selection.CurrentUnclaimedMission.CurrentValue?.ObjectiveId));
        game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(AreaType.Kitchen).OpenManagementPanel();
        boot.Pump.RunSeconds(1);
        var objectives = game.Resolve<IMissionCollectionPersistence>().Objectives;
        // Both flags are set with no step between them, so the game meets two finished missions at
        // once while the kitchen panel covers the screen.
        foreach (var id in new[] { 0, 1 }) objectives.Single(o => o.ObjectiveId == id).IsCompleted.Value = true;
        boot.Pump.Step(3);

        // One press each for the kitchen panel and two pop-ups makes three. The limit of ten ends
        // the loop if a pop-up keeps coming back, and the assert after it then fails.
        for (var presses = 0; presses < 10 && panels.IsAnyPanelOpen.CurrentValue; presses++)
        {
            boot.Game.OnBackPressed();
            boot.Pump.RunSeconds(1);
        }

        Assert.False(panels.IsAnyPanelOpen.CurrentValue);
        // The exact list proves both order and number: a pop-up shown twice for the first mission
        // would give [0, 0, 1].
        Assert.Equal([0, 1], shown);
        var missions = game.Resolve<IMissionCollectionProvider>().Missions;
        Assert.All(new[] { 0, 1 }, id => Assert.True(missions.Single(m => m.ObjectiveId == id).IsClaimed.CurrentValue));
    }

    [Fact]
    public void A_reload_with_the_pop_up_open_leaves_the_mission_to_claim_and_pays_it_when_claimed_after()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<IMissionCollectionPersistence>().Objectives.Single(o => o.ObjectiveId == 0).IsCompleted.Value = true;
        boot.Pump.Step(3);
        Assert.True(game.Resolve<MissionPopUpPanelView>().Visible);
        // Taken while the mission is completed but unclaimed, so it serves as the balance both
        // after the reload and before the payment.
        var before = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue;

        // Saving explicitly puts the completed, unclaimed mission into the savegame that the
        // reload then reads.
        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Brasserio.Features.SavegameSystem.Saving.ISavegameScheduler>().SaveAll();
        boot.Scenes.ReloadSavegame();
        boot.RunThroughReload();
        boot.Pump.Step(3);

        // The scope and everything resolved from it are fetched again, since the earlier objects
        // belong to the game before the reload.
        game = boot.GameScope;
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount;
        var mission = game.Resolve<IMissionCollectionProvider>().Missions.Single(m => m.ObjectiveId == 0);
        Assert.False(mission.IsClaimed.CurrentValue);
        // The reload itself must pay nothing; the reward may arrive only with the click below.
        Assert.Equal(before, cash.CurrentValue, 6);
        var popUp = game.Resolve<MissionPopUpPanelView>();
        Assert.True(popUp.Visible);
        var reward = game.Resolve<IMissionSelectionProvider>().CurrentUnclaimedMission.CurrentValue!.RewardItem.Amount;
        ((IPointerHandler)(UiNode)popUp.ClaimButton).OnPointerClick(new PointerEvent(default, default, default));
        boot.Pump.RunSeconds(1);
        Assert.True(mission.IsClaimed.CurrentValue);
        Assert.Equal(before + reward, cash.CurrentValue, 6);
    }

    /// <summary>
    /// A null panel means that no panel may open. The last column is compared only for
    /// AreaManagementPanelView, so its 0, the enum's zero value, is a mere filler in the other
    /// rows.
    /// </summary>
    public static TheoryData<string, MissionRequirementType, AreaType, Type?, AreaType> Focuses() => new()
    {
        // (case, first requirement, its area; the panel that opens and the area it shows)
        { "room to open", MissionRequirementType.AreaUnlocked, AreaType.Bathroom, typeof(ManagementPanelView), 0 },
        { "tables to buy", MissionRequirementType.TableCount, 0, typeof(ManagementPanelView), 0 },
        { "the tables' components", MissionRequirementType.ComponentLevel, AreaType.Dining, typeof(AreaManagementPanelView), AreaType.Dining },
        { "an open room", MissionRequirementType.ComponentLevel, AreaType.Kitchen, typeof(AreaManagementPanelView), AreaType.Kitchen },
        { "a room not open yet", MissionRequirementType.AreaCompletePercentage, AreaType.Bathroom, null, 0 },
        { "no area", MissionRequirementType.ActiveMarketingCampaign, 0, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Focuses))]
    public void A_mission_leads_to_the_place_where_it_is_done(string _, MissionRequirementType type, AreaType area, Type? panel, AreaType shownArea)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var panels = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();
        // Starting from another category, so a focus that forgot to choose the build list would show.
        game.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(ManagementCategoryType.Staff);

        // A fake mission with a single requirement lets each row choose type and area freely,
        // whatever the shipped missions ask for.
        game.Resolve<IMissionFocus>().Focus(new FakeMission(0) { Requirements = [new FakeRequirement(type, area)] });
        boot.Pump.RunSeconds(1);

        // For a null panel the check is that nothing at all is open, not just that one certain
        // panel is closed.
        if (panel is null) Assert.False(panels.IsAnyPanelOpen.CurrentValue);
        else Assert.True(panels.IsPanelOpen(panel));
        if (panel == typeof(ManagementPanelView))
            Assert.Equal(ManagementCategoryType.Build, game.Resolve<IManagementPanelSelectionModifier>().SelectedCategory.CurrentValue);
        if (panel == typeof(AreaManagementPanelView)) Assert.Equal(shownArea, game.Resolve<IAreaManagementPanelProvider>().AreaType.CurrentValue);
    }

    [Fact]
    public void Every_regular_restaurant_s_mission_text_names_the_number_its_first_row_asks_for()
    {
        var english = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(Brasserio.Services.StaticData.StaticDataLoader.DefaultRoot, "localization", "English.json")))!;
        // The position in this array gives the number in the text keys: Diner at index 0 reads
        // R1MissionDescription..., Alpine at index 2 reads R3MissionDescription.... Reordering it
        // would compare missions with another restaurant's texts, and a regular restaurant left
        // out would get R0 from the index -1.
        var regular = new[] { RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Alpine, RestaurantId.GreekTaverna, RestaurantId.SakuraSprings, RestaurantId.AzureOasis };
        foreach (var bundle in ShippedPack.Value.Bundles.Where(b => b.RestaurantId.IsRegular()))
        {
            var rows = bundle.MissionRequirementsEntity.Params;
            Assert.Equal(bundle.RestaurantId == RestaurantId.Diner ? LocalizationService.DinerMissionCount : LocalizationService.RestaurantMissionCount,
                bundle.MissionsEntity.Params.Count);
            foreach (var mission in bundle.MissionsEntity.Params)
            {
                // Only the mission's first row in stored order is compared with the text. First
                // throws when a mission has no row, which fails the test as well.
                var first = rows.First(r => r.MissionId == mission.MissionId);
                var key = $"R{Array.IndexOf(regular, bundle.RestaurantId) + 1}MissionDescription{mission.MissionId}";
                // Markup tags are cut out first so that a digit inside a tag cannot pass for the
                // number: "<size=20>Buy 5</size>" becomes "Buy 5".
                var text = Regex.Replace(english[key], "<[^>]*>", "");
                var number = (MissionRequirementType)first.RequirementType == MissionRequirementType.ActiveMarketingCampaign ? null : first.RequiredValue.ToString();
                // The word boundaries keep 5 from being found in 15 or 50. Marketing campaign
                // rows, and values of zero or less, are not looked for in the text.
                if (number is not null && first.RequiredValue > 0)
                    Assert.True(Regex.IsMatch(text, $@"\b{number}\b"), $"{bundle.RestaurantId} mission {mission.MissionId}: \"{text}\" does not name {number}.");
            }
        }
    }
}

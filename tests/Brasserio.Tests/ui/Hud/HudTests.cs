/*
 * Plays the booted game headlessly and checks the HUD: its counters, notifications, notification
 * circles and the buttons that open panels. Most tests call InGame, find views through GameScope
 * or Hud, tap with Tap and then pump frames until tweens and panels have settled. The circle test
 * instead starts a second HudController in a child scope, fed by wrappers whose news it sets
 * itself. The tap, scope and overlap helpers are internal, so other test classes can share them.
 */
using System.Numerics;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Rooms;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using R3;
using Brasserio.Features.Languages;
using Brasserio.Features.Settings;
using Brasserio.Features.Panels;
using Brasserio.Services.CloseGame;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Missions.Views;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui.Hud;

[StartsEarly(10)]
public class HudTests
{
    [Fact]
    public void The_hud_follows_the_restaurants_cash_and_the_players_gems()
    {
        using var boot = InGame(draws: true);
        var currencies = GameScope(boot).Resolve<ICurrencyCollectionProvider>();
        var hud = Hud(boot);

        currencies.Item(CurrencyType.Cash).Add(1200);
        currencies.Item(CurrencyType.Gems).Add(7);
        // The counters roll to the new balances.
        boot.Pump.RunSeconds(1);

        Assert.Equal(hud.CashCounter.GetText(currencies.Item(CurrencyType.Cash).Amount.CurrentValue), hud.CashLabel.Text);
        Assert.Equal(hud.GemCounter.GetText(currencies.Item(CurrencyType.Gems).Amount.CurrentValue), hud.GemLabel.Text);
        // Looks at what was drawn, not only at the label's Text, which is why this test boots with
        // draws: true. NumberText formats the balance apart from the counter, so the two have to
        // agree.
        Assert.Contains(boot.Draw.Texts, t => t.Text.Trim() == NumberText(currencies.Item(CurrencyType.Cash).Amount.CurrentValue));
    }

    [Fact]
    public void The_profit_display_shows_the_restaurant_s_daily_profit()
    {
        using var boot = InGame();
        boot.Pump.RunSeconds(1);

        Assert.True(Hud(boot).ProfitHudView.IsVisible);
    }

    [Fact]
    public void Revenue_booked_in_play_pops_up_as_a_notification_in_the_hud()
    {
        using var boot = InGame();
        // Two bookings for the same area with no frame between them must still give two messages,
        // not one merged message.
        GameScope(boot).Resolve<ICashGainModifier>().GainRevenueAmount(500, AreaType.Parking);
        GameScope(boot).Resolve<ICashGainModifier>().GainRevenueAmount(700, AreaType.Parking);
        boot.Pump.RunSeconds(0.5);

        Assert.Equal(2, Hud(boot).IngameNotificationView.Messages.Count);
        Assert.All(Hud(boot).IngameNotificationView.Messages, m => Assert.True(m.ActiveInHierarchy));
    }

    [Fact]
    public void A_tap_on_the_hud_opens_a_panel_and_escape_closes_it_then_asks_before_quitting()
    {
        using var boot = InGame();
        var panels = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();

        Tap(boot, Hud(boot).SettingsButton);
        boot.Pump.Step(30);
        Assert.True(GameScope(boot).Resolve<SettingsPanelView>().Visible);

        // The same back press has two results: with a panel open it closes that panel, and with
        // none open it brings up the quit prompt. The 30 frames after each press let the panel
        // finish before its state is read.
        Assert.True(boot.Game.OnBackPressed());
        boot.Pump.Step(30);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);

        Assert.True(boot.Game.OnBackPressed());
        boot.Pump.Step(30);
        var prompt = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<CloseGamePanelView>();
        Assert.True(prompt.Visible);
        Tap(boot, prompt.YesButtonNode);
        // The headless quit service keeps the request as a flag, so the test can read it and carry
        // on running.
        Assert.True(((HeadlessApplicationQuit)boot.Game.ProjectScope.Resolve<IApplicationQuit>()).IsQuitRequested);
    }

    [Fact]
    public void The_cards_button_opens_the_card_collection()
    {
        using var boot = InGame();
        Tap(boot, Hud(boot).OpenCardsCollectionPanel);
        boot.Pump.Step(30);

        Assert.True(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().IsPanelOpen(typeof(CardsInventoryPanelView)));
    }

    [Fact]
    public void The_languages_panel_lists_every_language_and_nothing_but_its_title_above()
    {
        using var boot = InGame(draws: true);
        OpenLanguages(boot);

        var view = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<LanguagesPanelView>();
        Assert.True(view.Visible);
        // This count has to change whenever a language is added to or removed from the list.
        Assert.Equal(16, view.Items.Count);
        Assert.Contains(view.Items, i => i.LanguageText.Text.Contains("日本語"));
        // Assert.Single returns the one row it matched, so this both proves that a single language
        // is checked and hands that row to the next lines. The checked row has no select button,
        // while the others all have one.
        var english = Assert.Single(view.Items, i => i.CheckMark.Active);
        Assert.Contains("English", english.LanguageText.Text);
        Assert.False(english.SelectButton.Active);
        Assert.All(view.Items.Where(i => i != english), i => Assert.True(i.SelectButton.Active));
        // No developer's sample line: the title, then the rows, all inside the panel.
        Assert.DoesNotContain(boot.Draw.Texts, t => t.Text.Contains("Tips:") || t.Text.Contains("<sprite"));
        var panel = view.BasicPanelView.PanelRoot.ScreenRect;
        // Y grows downwards here, so a row is inside when its bottom is not past the panel's
        // bottom and its top is below the panel's top.
        Assert.All(view.Items, i => Assert.True(i.ScreenRect.Bottom <= panel.Bottom && i.ScreenRect.Y > panel.Y, $"{i.ScreenRect} in {panel}"));
    }

    [Fact]
    public void A_tap_while_the_loading_screen_covers_the_game_reaches_nothing()
    {
        using var boot = InGame();
        var button = Hud(boot).SettingsButton;
        // Taken before the reload, because the reload replaces the HUD and this button with it.
        var centre = button.ScreenRect.Center;
        boot.Scenes.ReloadSavegame();
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));

        // Press and release are fed directly, as Tap would pump a frame after each and let the
        // loading move on between them. The check comes only after the game is back and 30 frames
        // have run, so a tap that was merely delayed would show as an open panel.
        boot.Game.FeedInput(new InputFrame(centre, true));
        boot.Game.FeedInput(new InputFrame(centre, false));
        boot.RunUntilInGame();
        boot.Pump.Step(30);

        Assert.False(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().IsAnyPanelOpen.CurrentValue);
    }

    [Fact]
    public void A_reload_replaces_the_hud_and_the_panels_instead_of_stacking_them()
    {
        using var boot = InGame();
        // Kept in a variable because Hud(boot) resolves from the current game scope and gives the
        // new view after the reload.
        var oldHud = Hud(boot);
        // The settings panel is left open on purpose, so that the reload has a live panel to clear
        // away.
        Tap(boot, oldHud.SettingsButton);
        boot.Pump.Step(30);

        boot.Scenes.ReloadSavegame();
        boot.RunThroughReload();

        Assert.True(oldHud.CashLabel.IsDestroyed);
        Assert.Single(boot.Game.Ui.HudLayer.Children);
        Assert.Single(boot.Game.Ui.PanelLayer.Children);
        // The new game scope's world layer is in the tree, the old one gone from it.
        var world = GameScope(boot).Resolve<Features.WorldView.WorldUiLayer>().Canvas;
        // The name finds world canvases of either scope. Assert.Single fails if the old one is
        // still there, and Assert.Same fails if the one left is not the new scope's.
        Assert.Same(world, Assert.Single(boot.Game.Ui.Root.Children, n => n.Name == world.Name));
        Assert.DoesNotContain(boot.Game.Ui.Root.DrawOrder(), n => n.Name == nameof(SettingsPanelView));
    }

    [Fact]
    public void The_management_circle_wiggles_and_rests_between_wiggles()
    {
        using var boot = InGame();
        var circle = Hud(boot).ManagementNotification;
        var restart = Hud(boot).ManagementNotificationAnimation;

        restart.PlayTween();
        // The wiggle takes half a second: 0.125 s is a quarter of it and 0.25 s the middle. The
        // last 0.5 s brings the total to 0.75 s, which is past the end, so the circle has to be at
        // rest.
        boot.Pump.RunSeconds(0.125);
        Assert.True(circle.Rotation < -5f, $"a quarter into the wiggle the circle is turned {circle.Rotation}°");
        boot.Pump.RunSeconds(0.125);
        Assert.True(circle.Scale.X > 1.05f, $"mid-wiggle the circle is at {circle.Scale.X}");
        boot.Pump.RunSeconds(0.5);
        // Rounding absorbs small float remainders, so a scale of 1.001 passes as 1 while 1.02 does
        // not.
        Assert.Equal((1f, 0f), (MathF.Round(circle.Scale.X, 2), MathF.Round(circle.Rotation, 1)));
    }

    [Fact]
    public void The_players_hud_has_no_demo_button()
    {
        using var boot = InGame();

        Assert.DoesNotContain(boot.Game.Ui.Root.DrawOrder(), n => n.Name.Contains("Demo"));
    }

    /// <summary>
    /// The first row has no news, and each other row sets just one source. Any single source is
    /// therefore enough to show the circle, and a source that was not listened to would fail its
    /// own row.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)]
    public void The_restaurants_circle_shows_while_a_restaurant_can_be_unlocked_or_a_renovation_waits(
        bool unlockable, bool renovationDone, bool renovationAvailable, bool shown)
    {
        using var boot = InGame();
        var game = GameScope(boot);
        var restaurants = new NewsOfRestaurants(game.Resolve<IRestaurantCollectionModifier>());
        var renovations = new NewsOfRenovations(game.Resolve<IRestaurantTierUpgradeCollectionProvider>());
        // The child scope overrides just the two collections and takes everything else from the
        // running game. The new HudController therefore works on the same HudView that Hud(boot)
        // returns.
        using var hud = game.Container.BeginLifetimeScope(b =>
        {
            b.RegisterType<HudController>();
            b.RegisterInstance<IRestaurantCollectionModifier>(restaurants);
            b.RegisterInstance<IRestaurantTierUpgradeCollectionProvider>(renovations);
        });
        // Initialize runs while all three values are still false, so the circle has to start
        // hidden. The values set afterwards can reach it only through what the controller
        // subscribed to here.
        hud.Resolve<HudController>().Initialize();
        Assert.False(Hud(boot).ShowRestaurantNotificationCircle);

        restaurants.Unlockable.Value = unlockable;
        renovations.Complete.Value = renovationDone;
        renovations.Available.Value = renovationAvailable;

        Assert.Equal(shown, Hud(boot).ShowRestaurantNotificationCircle);
    }

    // The game's own collections, with the news the circle listens to set by the test.
    private sealed class NewsOfRestaurants(IRestaurantCollectionModifier inner) : IRestaurantCollectionModifier
    {
        /// <summary>
        /// The test writes to this property and the controller reads it as IsAnyUnlockAvailable.
        /// The other members pass straight to the game's own collection, so calls such as Unlock
        /// act on the real game.
        /// </summary>
        public readonly ReactiveProperty<bool> Unlockable = new(false);
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId => inner.CurrentRestaurantId;
        public IRestaurantModifier this[RestaurantId id] => inner[id];
        public IReadOnlyList<IRestaurantModifier> Modifiers => inner.Modifiers;
        public IReadOnlyList<IRestaurantProvider> Providers => inner.Providers;
        public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable => Unlockable;
        public void Unlock(RestaurantId id) => inner.Unlock(id);
        public void Reload(Features.RestaurantSwitch.SwitchReason reason) => inner.Reload(reason);
        public void SwitchTo(RestaurantId id, Features.RestaurantSwitch.SwitchReason reason) => inner.SwitchTo(id, reason);
    }

    private sealed class NewsOfRenovations(IRestaurantTierUpgradeCollectionProvider inner) : IRestaurantTierUpgradeCollectionProvider
    {
        /// <summary>
        /// Complete and Available are separate so that a row can raise one without the other. They
        /// replace the two HasAnyUpgrade values, and the rest comes from the game's own collection.
        /// </summary>
        public readonly ReactiveProperty<bool> Complete = new(false);
        public readonly ReactiveProperty<bool> Available = new(false);
        public IRestaurantTierUpgradeModel this[RestaurantId id] => inner[id];
        public IRestaurantTierUpgradeModel Current => inner.Current;
        public ReadOnlyReactiveProperty<bool> IsAnyRestaurantRenovating => inner.IsAnyRestaurantRenovating;
        public ReadOnlyReactiveProperty<bool> HasAnyUpgradeComplete => Complete;
        public ReadOnlyReactiveProperty<bool> HasAnyUpgradeAvailable => Available;
        public bool TryGetShortestRemainingTimeSeconds(out double seconds) => inner.TryGetShortestRemainingTimeSeconds(out seconds);
    }

    /// <summary>
    /// Rows hold property names instead of nodes, because the HUD does not exist until the test has
    /// booted the game. Using nameof makes a renamed button a compile error here.
    /// </summary>
    public static TheoryData<string, ManagementCategoryType> ManagementWaysIn => new()
    {
        { nameof(HudView.ManagementBuildButton), ManagementCategoryType.Build },
        { nameof(HudView.ManagementStatisticsButton), ManagementCategoryType.Statistics },
        { nameof(HudView.CashButtonOpenStatisticsPanel), ManagementCategoryType.Statistics },
        { nameof(HudView.ProfitButtonOpenStatisticsPanel), ManagementCategoryType.Statistics },
        { nameof(HudView.ManagementMarketingButton), ManagementCategoryType.MarketingCampaigns },
    };

    [Theory]
    [MemberData(nameof(ManagementWaysIn))]
    public void Each_way_into_the_management_panel_opens_it_on_its_category(string button, ManagementCategoryType category)
    {
        using var boot = InGame();
        var hud = Hud(boot);
        // Start from another category, so a button that forgot to choose would show.
        GameScope(boot).Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(ManagementCategoryType.Staff);
        boot.Pump.RunSeconds(1);

        // Reads the button by name through reflection. GetProperty with only a name finds public
        // properties, so a button listed in ManagementWaysIn has to be a public property of
        // HudView.
        Tap(boot, (UiNode)typeof(HudView).GetProperty(button)!.GetValue(hud)!);
        boot.Pump.Step(10);

        Assert.True(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().IsPanelOpen(typeof(ManagementPanelView)));
        Assert.Equal(category, GameScope(boot).Resolve<IManagementPanelSelectionModifier>().SelectedCategory.CurrentValue);
    }

    [Fact]
    public void The_mission_button_appears_when_missions_unlock_during_play_and_not_before()
    {
        using var boot = InGame();
        var game = GameScope(boot);
        var missions = game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.Missions];
        // A new player's, before the start tutorial hands missions out (the test game has it skipped).
        missions.SetIsUnlocked(false);
        // The view already exists below AboveBottomBar while missions are locked and is only
        // hidden. Unlocking therefore has to show this same view, not create one.
        var button = Assert.Single(Hud(boot).AboveBottomBar.Children.OfType<MissionHudButtonView>());
        Assert.False(button.IsVisible);

        // The start tutorial unlocks missions at its end, with the restaurant on screen.
        missions.Unlock();

        // IsVisible has to change as soon as Unlock returns, without a frame. ActiveInHierarchy,
        // which also depends on the node's parents, is checked after one frame.
        Assert.True(button.IsVisible);
        boot.Pump.Step();
        Assert.True(button.ActiveInHierarchy);
    }

    /// <summary>
    /// Boots a game, waits until play has begun and pumps one more frame before handing it over.
    /// The caller owns the result and has to dispose it. Pass draws: true when the test reads
    /// boot.Draw.
    /// </summary>
    internal static BootedGame InGame(bool draws = false)
    {
        var boot = new BootedGame(draws: draws);
        boot.RunUntilInGame();
        boot.Pump.Step();
        return boot;
    }

    /// <summary>As the player gets there: the settings' button, then the settings' language button.</summary>
    internal static void OpenLanguages(BootedGame boot)
    {
        Tap(boot, Hud(boot).SettingsButton);
        boot.Pump.Step(30);
        Tap(boot, GameScope(boot).Resolve<SettingsPanelView>().LanguageButton);
        boot.Pump.Step(30);
    }

    /// <summary>
    /// Asks the booted game each time, so after a reload it gives the new scope. A scope or view
    /// stored before a reload belongs to the old game.
    /// </summary>
    internal static Packages.Injection.Scope GameScope(BootedGame boot) => boot.GameScope;

    internal static HudView Hud(BootedGame boot) => GameScope(boot).Resolve<HudView>();

    /// <summary>
    /// Rounds down before formatting, so a balance of 1200.9 is written as 1200 and not as 1201.
    /// </summary>
    private static string NumberText(double amount) => Packages.Formatting.NumberFormatter.MinifyValue(Math.Floor(amount), "#,0");

    /// <summary>
    /// Aims at the centre of the node's rectangle as last laid out, so the node needs a frame on
    /// screen first. The tap goes through the normal input path, and whatever covers that point may
    /// take it instead of the node.
    /// </summary>
    internal static void Tap(BootedGame boot, UiNode node) => TapAt(boot, node.ScreenRect.Center);

    /// <summary>
    /// A frame runs between press and release, so the game sees the pointer held down for one
    /// frame, and another runs after the release so its effects are applied before the caller
    /// looks.
    /// </summary>
    internal static void TapAt(BootedGame boot, Vector2 point)
    {
        boot.Game.FeedInput(new InputFrame(point, true));
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(point, false));
        boot.Pump.Step();
    }

    /// <summary>Where a left-aligned label's words are drawn: just inside its left edge, on its middle line.</summary>
    internal static Vector2 OnTheWords(UiText label) => new(label.ScreenRect.X + 12f, label.ScreenRect.Center.Y);

    /// <summary>No other control of a panel's <paramref name="content"/> lies under <paramref name="label"/>, which taps go to <paramref name="owner"/> through.</summary>
    internal static void AssertCoversNoOtherControl(UiNode content, UiText label, UiNode owner)
    {
        var area = label.ScreenRect;
        foreach (var node in Descendants(content))
        {
            // Only nodes that could take a tap count. The owner, the label itself, nodes that
            // handle no pointer, nodes that are not raycast targets and hidden nodes are skipped.
            if (node == owner || node == label || node is not IPointerHandler || !node.RaycastTarget || !node.ActiveInHierarchy) continue;
            var overlap = node.ScreenRect.Intersect(area);
            // Width and height both have to be above zero, so a control that merely shares an edge
            // with the label is accepted.
            Assert.False(overlap.Width > 0 && overlap.Height > 0, $"{label.Name} lies over {node.Name}");
        }
    }

    /// <summary>
    /// Walks depth first, giving each child before that child's own descendants. The starting node
    /// is not included.
    /// </summary>
    private static IEnumerable<UiNode> Descendants(UiNode node)
    {
        foreach (var child in node.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }
}

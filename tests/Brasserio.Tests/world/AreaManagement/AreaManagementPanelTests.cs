/*
 * Checks what the area management panel shows for an area: its tabs, shift line, effect lines,
 * milestones and arrows, and how it takes the HUD's place. Most tests go through Open, which fills
 * the panel model, requests the panel and lets a second pass, and then read the view; those on the
 * wording call the controller's static text methods directly. The selected tab is shared state
 * that outlives a closing of the panel, so several tests follow it from one opening to the next.
 * Small fakes at the end stand in for components and milestones.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.GameItems;
using Brasserio.Features.Hud;
using Brasserio.Features.Milestones;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Ui.Hud;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.AreaManagement;

[StartsEarly(13)]
public sealed class AreaManagementPanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so a tab or area chosen in one case cannot
    /// leak into another.
    /// </summary>
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    private Packages.Injection.Scope Game => _boot.GameScope;
    private IAreaManagementPanelModifier Panel => Game.Resolve<IAreaManagementPanelModifier>();
    private AreaManagementPanelView View => Game.Resolve<AreaManagementPanelView>();
    private AreaManagementInformationView Info => View.AreaManagementInformationView;

    /// <summary>
    /// The upgrades tab shows for all ten areas. The staff flag decides both the staff tab and the
    /// shift line, while managers need more than staff: Cleaning, Lobby and Delivery have staff but
    /// no managers tab.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Dining, true, true)]
    [InlineData(AreaType.Cleaning, true, false)]
    [InlineData(AreaType.Kitchen, true, true)]
    [InlineData(AreaType.Parking, false, false)]
    [InlineData(AreaType.Lobby, true, false)]
    [InlineData(AreaType.Power, false, false)]
    [InlineData(AreaType.Office, false, false)]
    [InlineData(AreaType.Bathroom, false, false)]
    [InlineData(AreaType.Entertainment2, true, true)]
    [InlineData(AreaType.Delivery, true, false)]
    public void The_tabs_and_the_shift_line_follow_the_area(AreaType area, bool staff, bool managers)
    {
        Open(area);

        Assert.True(View.Tab(AreaManagementTabType.Upgrades).TabsParent.ActiveInHierarchy);
        Assert.Equal(staff, View.Tab(AreaManagementTabType.Staff).TabsParent.ActiveInHierarchy);
        Assert.Equal(managers, View.Tab(AreaManagementTabType.Managers).TabsParent.ActiveInHierarchy);
        Assert.Equal(staff, Info.TimeObject.ActiveInHierarchy);
        Assert.Equal(LocalizationService.AreaName(Features.Restaurants.RestaurantId.Diner, area), Info.AreaNameLabel.Text);
    }

    [Fact]
    public void The_parking_shows_its_effect_lines_in_order()
    {
        // Four effects are given and four lines must come out, in this order. The 2.9 cars read as
        // 2, since a part of a car is not counted.
        Open(AreaType.Parking, new() { [AreaInformationType.Cash] = 1500, [AreaInformationType.Time] = 12, [AreaInformationType.Power] = 3, [AreaInformationType.Cars] = 2.9 });

        // Lines not in use are inactive and are left out before comparing.
        var shown = Info.EffectTexts.Where(t => t.Active).Select(t => t.Text).ToList();
        Assert.Equal(
        [
            LocalizationService.MinifiedCashAmountWithIcon(1500), LocalizationService.DurationSecondsWithIcon(12),
            LocalizationService.PowerWithIcon(3), LocalizationService.CarAmount(2),
        ], shown);
    }

    /// <summary>
    /// Power, cars and customers are cut down to whole numbers, so 4.7 reads 4 and 7.99 reads 7,
    /// while tables keep their fraction: 2.5. The plus sign belongs to the power room, which
    /// supplies power; elsewhere the same kind has none.
    /// </summary>
    [Theory]
    [InlineData(AreaInformationType.Power, AreaType.Power, 4.7, "+4")]
    [InlineData(AreaInformationType.Power, AreaType.Kitchen, 4.7, "4")]
    [InlineData(AreaInformationType.Cars, AreaType.Parking, 2.9, "2")]
    [InlineData(AreaInformationType.Customers, AreaType.Lobby, 7.99, "7")]
    [InlineData(AreaInformationType.Tables, AreaType.Dining, 2.5, "2.5")]
    public void An_effect_line_reads_its_figure_the_areas_way(AreaInformationType type, AreaType area, double value, string figure)
    {
        var text = AreaManagementPanelController.GetInformationText(type, area, value);
        Assert.Contains(figure, text);
        if (type == AreaInformationType.Power && area != AreaType.Power) Assert.DoesNotContain("+", text);
    }

    [Fact]
    public void An_effect_outside_the_known_kinds_fails_naming_the_parameter()
    {
        // The cast makes a value outside the enum's known kinds. It must throw instead of giving
        // an empty or wrong line.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => AreaManagementPanelController.GetInformationText((AreaInformationType)99, AreaType.Kitchen, 1));
        Assert.Equal("informationType", error.ParamName);
    }

    /// <summary>
    /// Both ends belong to the shift: at 8:00 and at 22:00 the area is open, at 7:59 and 22:01 it
    /// is closed.
    /// </summary>
    [Theory]
    [InlineData(7, 59, false)]
    [InlineData(8, 0, true)]
    [InlineData(22, 0, true)]
    [InlineData(22, 1, false)]
    public void The_shift_line_says_when_the_shift_closes_during_it_and_when_it_opens_outside(int hours, int minutes, bool during)
    {
        // In minutes since midnight: 480 is 8:00 and 1320 is 22:00.
        var shift = new ReadOnlyRange<float>(480, 1320);
        var text = AreaManagementPanelController.GetTimeText(shift, new TimeSpan(hours, minutes, 0));

        // Red only while closed; open, it says when it closes, not "Closed".
        Assert.Equal(during ? LocalizationService.ClosesAtTime(TimeSpan.FromHours(22), false) : LocalizationService.ClosedUntil(TimeSpan.FromHours(8)), text);
        Assert.Equal(!during, text.Contains("#E83B3B"));
        // The markup is stripped first, so that the search looks at the words the player reads and
        // not at the tags.
        Assert.DoesNotContain(during ? "Closed" : "Closes", System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", ""));
    }

    [Fact]
    public void Completed_milestones_show_their_gift_boxes_ticked()
    {
        var milestones = Enumerable.Range(0, 5).Select(i => new Milestone(i < 3)).ToArray();
        // Open fills the panel model but not the upgrade tab's source, so the progress and the
        // milestones have to be supplied here.
        Game.Resolve<IAreaUpgradeTabModifier>().SetAvailableComponentsProvider(new Components(AreaType.Kitchen, 0.4), new MilestoneList(milestones));
        Open(AreaType.Kitchen);

        var config = Game.Resolve<MilestonesConfig>();
        // Three of the five milestones are completed, so the boxes must read three ticked and then
        // two plain, in the milestones' order.
        Assert.Equal([.. Enumerable.Repeat(config.CheckedGiftBoxSprite, 3), .. Enumerable.Repeat(config.DefaultGiftBoxSprite, 2)],
            Info.MilestoneIcons.Select(i => i.Sprite));
        Assert.Equal([true, true, true, false, false], Info.MilestoneIcons.Select(i => i.Ticked));
        Assert.Equal(LocalizationService.UpgradePercentage(0.4), Info.ComponentProgressLabel.Text);
        // The slider holds a float made from the double 0.4, hence the comparison to three
        // decimals.
        Assert.Equal(0.4f, Info.ProgressSlider.Value, 3);

        // Completed while the panel is open: the fourth box must change at once, without reopening
        // and without a pump step.
        milestones[3].Completed.Value = true;
        Assert.Equal(config.CheckedGiftBoxSprite, Info.MilestoneIcons[3].Sprite);
        Assert.True(Info.MilestoneIcons[3].Ticked);
    }

    [Fact]
    public void The_managers_tab_hides_the_information_and_the_close_button_brings_back_the_upgrades()
    {
        Open(AreaType.Kitchen);
        // The tab is changed by tapping its header as a player would, and two steps let the view
        // follow.
        HudTests.Tap(_boot, View.Tab(AreaManagementTabType.Managers).TabButton);
        _boot.Pump.Step(2);
        Assert.False(View.InfoParent.ActiveInHierarchy);
        Assert.True(View.Tab(AreaManagementTabType.Managers).ItemParent.ActiveInHierarchy);
        Assert.False(View.Tab(AreaManagementTabType.Upgrades).ItemParent.ActiveInHierarchy);

        // The information is hidden for the managers tab alone, so going to the staff tab must
        // bring it back.
        HudTests.Tap(_boot, View.Tab(AreaManagementTabType.Staff).TabButton);
        _boot.Pump.Step(2);
        Assert.True(View.InfoParent.ActiveInHierarchy);

        // Found by name among the panel root's direct children; Single fails the test if there is
        // no such button or more than one.
        HudTests.Tap(_boot, View.BasicPanelView.PanelRoot.Children.OfType<Features.Buttons.ReactiveButton>().Single(b => b.Name == "CloseButton"));
        _boot.Pump.RunSeconds(0.5);
        Open(AreaType.Kitchen);
        // The staff tab was selected last, so seeing the upgrades here shows that the close button
        // resets the choice.
        Assert.Equal(AreaManagementTabType.Upgrades, Game.Resolve<IAreaManagementTabSelectionProvider>().SelectedCategory.CurrentValue);
        Assert.True(View.Tab(AreaManagementTabType.Upgrades).ItemParent.ActiveInHierarchy);
    }

    [Fact]
    public void Opening_another_area_keeps_the_tab()
    {
        Open(AreaType.Kitchen);
        Game.Resolve<IAreaManagementTabSelectionModifier>().SelectCategory(AreaManagementTabType.Staff);
        // Opened over the kitchen without closing it first. The lobby has staff too, so the
        // selected tab is still valid there and stays.
        Open(AreaType.Lobby);

        Assert.Equal(AreaManagementTabType.Staff, Game.Resolve<IAreaManagementTabSelectionProvider>().SelectedCategory.CurrentValue);
    }

    // The back button closes the panel without its close button, so the tab chosen last is still selected when
    // the next area opens; an area without that tab must not show its content under a hidden header.
    [Theory]
    [InlineData(AreaType.Kitchen, AreaManagementTabType.Staff, AreaType.Parking, AreaManagementTabType.Upgrades)]
    [InlineData(AreaType.Kitchen, AreaManagementTabType.Managers, AreaType.Lobby, AreaManagementTabType.Upgrades)]
    [InlineData(AreaType.Kitchen, AreaManagementTabType.Staff, AreaType.Lobby, AreaManagementTabType.Staff)]
    public void An_area_without_the_selected_tab_opens_on_the_upgrades(AreaType first, AreaManagementTabType tab, AreaType next,
        AreaManagementTabType shown)
    {
        // Parking has no staff tab and the lobby no managers tab, so those two cases fall back to
        // the upgrades. In the third case the lobby does have a staff tab, and the choice
        // survives.
        Open(first);
        Game.Resolve<IAreaManagementTabSelectionModifier>().SelectCategory(tab);
        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().CloseTopMostPanel();
        // Lets the closing finish, so that the next area really opens a closed panel.
        _boot.Pump.RunSeconds(1);

        Open(next);

        Assert.Equal(shown, Game.Resolve<IAreaManagementTabSelectionProvider>().SelectedCategory.CurrentValue);
        // Content and header are checked separately, because one could be visible without the
        // other.
        Assert.True(View.Tab(shown).ItemParent.ActiveInHierarchy);
        Assert.True(View.Tab(shown).TabsParent.ActiveInHierarchy);
    }

    [Fact]
    public void The_panel_marks_itself_open_and_fades_the_hud_out_until_it_closes()
    {
        var fade = Game.Resolve<IFadeHudProvider>();
        Open(AreaType.Kitchen);
        Assert.True(Panel.IsOpen.CurrentValue);
        Assert.True(fade.IsHudFadedOut.CurrentValue);
        // The second that Open pumps is enough for the fade to end, so the alpha is exactly 0 and
        // not just falling.
        Assert.Equal(0f, HudTests.Hud(_boot).MainCanvas.Alpha);

        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().CloseAllPanels();
        // The fade back needs time as well; after a second the HUD must be fully opaque.
        _boot.Pump.RunSeconds(1);
        Assert.False(Panel.IsOpen.CurrentValue);
        Assert.False(fade.IsHudFadedOut.CurrentValue);
        Assert.Equal(1f, HudTests.Hud(_boot).MainCanvas.Alpha);
    }

    [Fact]
    public void A_room_opened_shows_no_previous_or_next_buttons()
    {
        Open(AreaType.Kitchen);
        // Open sets an area without going through the tables, so there is no next or previous one
        // to step to.
        Assert.False(View.NextButtonParent.ActiveInHierarchy);
        Assert.False(View.PreviousButtonParent.ActiveInHierarchy);
    }

    // What an area's entry does: fill the panel model, then ask for the panel.
    private void Open(AreaType area, Dictionary<AreaInformationType, double>? effects = null)
    {
        // The model is filled before the panel is requested, so that the view finds the right
        // area, staff and effects when it opens.
        Panel.SetArea(area);
        Panel.SetHasStaff(area.HasStaff());
        // The same shift, 8:00 to 22:00, is set for areas without staff too; there the staff flag
        // is what hides the line.
        Panel.SetShiftRangeMinutes(new ReadOnlyRange<float>(480, 1320));
        // Tests that don't care about effects get a single cash line of 10.
        Panel.SetAreaEffects(effects ?? new Dictionary<AreaInformationType, double> { [AreaInformationType.Cash] = 10 });
        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>().OpenPanel<AreaManagementPanelView>();
        // One second of game time, so that a test sees the panel after its opening and not in the
        // middle of it.
        _boot.Pump.RunSeconds(1);
    }

    /// <summary>
    /// An area with a fixed upgrade percentage and no components, enough for the progress label and
    /// slider. As the list is empty, no id can be found and FindById throws.
    /// </summary>
    private sealed class Components(AreaType area, double percentage) : IAreaUpgradeableComponentsCollectionProvider
    {
        public AreaType AreaType => area;
        public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; } = new Dictionary<int, IUpgradeableComponentModifier>();
        public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects { get; } = new ReactiveDictionary<AreaInformationType, double>();
        public ReadOnlyReactiveProperty<double> UpgradePercentage { get; } = new ReactiveProperty<double>(percentage);
        public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; } = new ReactiveProperty<int>(0);
        public IUpgradeableComponentModifier FindById(int id) => throw new ArgumentOutOfRangeException(nameof(id));
    }

    private sealed class MilestoneList(IMilestoneModifier[] milestones) : IMilestoneCollectionProvider
    {
        /// <summary>
        /// Hands out the test's own array, so a milestone the test completes later is the very one
        /// the panel watches.
        /// </summary>
        public IMilestoneModifier[] Milestones => milestones;
    }

    /// <summary>
    /// A milestone that can be completed but not claimed: it has no rewards, is never claimable,
    /// and TryClaim refuses.
    /// </summary>
    private sealed class Milestone(bool completed) : IMilestoneModifier
    {
        /// <summary>
        /// The writable side of IsCompleted. Both are the same property, so setting this one
        /// notifies whoever subscribed to the other.
        /// </summary>
        public ReactiveProperty<bool> Completed { get; } = new(completed);
        public double RequiredUpgradePercentage => 0;
        public IRewardItem[] RewardItems => [];
        public bool IsClaimable => false;
        public ReadOnlyReactiveProperty<bool> IsCompleted => Completed;
        public ReadOnlyReactiveProperty<bool> IsClaimed { get; } = new ReactiveProperty<bool>(false);
        public Observable<Unit> OnIsClaimable => Observable.Never<Unit>();
        public bool TryClaim() => false;
    }
}

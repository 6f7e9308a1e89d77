/*
 * Checks the Managers and Chains tabs of the overview: which one a new scope starts on, what each
 * draws, and when Chains may be chosen. One factory makes a controller for each view over the same
 * selection model, so choosing one tab shows its content and hides the other's. The tests tap the
 * views and steer the season through a small stub. The constructor does all the wiring, so both
 * tabs are live before a test begins.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.RestaurantChains;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.App.Localization;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagersOverviewTabTests : IDisposable
{
    /// <summary>
    /// Held for its lifetime only: it is built before the tabs and disposed after their
    /// controllers, and no test reads from it.
    /// </summary>
    private readonly ManagerScreensRig _localized = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly ManagersOverviewTabSelectionModel _selection = new();
    private readonly Season _season = new();
    private readonly ManagersOverviewTabView _managers = new(ManagersTabType.Managers, [new UiNode("ManagersContent")]);
    private readonly ManagersOverviewTabView _chains = new(ManagersTabType.Chains, [new UiNode("ChainsContent")]);

    public ManagersOverviewTabTests()
    {
        // The selection gets its disposer before any controller is created over it.
        _selection.Inject(_disposer);
        var factory = new ManagersOverviewTabController.Factory(_selection, _season, DefaultManagerConfigs.OverviewTabs(), _disposer);
        factory.Create().SetView(_managers);
        factory.Create().SetView(_chains);
    }

    public void Dispose()
    {
        _disposer.Dispose();
        _localized.Dispose();
    }

    [Fact]
    public void A_new_scope_starts_on_the_chains_even_with_no_season_running()
    {
        // The stub's season is not running by default, so the starting choice is not bound by the
        // rule that a tap on Chains must pass.
        Assert.Equal(ManagersTabType.Chains, _selection.SelectedCategory.CurrentValue);
        Assert.True(_chains.IsItemParentShown);
        Assert.False(_managers.IsItemParentShown);
    }

    [Fact]
    public void Both_tabs_name_themselves_and_draw_a_picture_whichever_is_chosen()
    {
        // One of the two tabs is chosen and the other is not, so the loop covers both states.
        foreach (var tab in new[] { _managers, _chains })
        {
            Assert.True(tab.IsTitleShown);
            Assert.NotEqual("", tab.TitleText);
            Assert.Equal(ImageShape.Picture, tab.TabIconSprite.Shape);
        }
    }

    [Theory]
    [InlineData(false, ManagersTabType.Managers)]
    [InlineData(true, ManagersTabType.Chains)]
    public void The_chains_tab_can_be_chosen_only_while_a_season_runs(bool running, ManagersTabType after)
    {
        // Chains is already chosen at the start, so the test moves to Managers first; otherwise a
        // refused tap on Chains would look like an accepted one.
        ManagerScreensRig.Tap(_managers);
        Assert.True(_managers.IsItemParentShown);
        _season.IsRunning = running;

        ManagerScreensRig.Tap(_chains);

        Assert.Equal(after, _selection.SelectedCategory.CurrentValue);
        Assert.Equal(after == ManagersTabType.Chains, _chains.IsItemParentShown);
    }

    /// <summary>
    /// Plays both the collection of seasons and the schedule it hands out by returning itself.
    /// IsRunning drives IsActive and IsCompleted, while State stays at Running and the dates span
    /// all time. A tap refused with IsRunning false therefore shows that the tab goes by those
    /// flags and not by State or the dates.
    /// </summary>
    private sealed class Season : IChainSeasonsCollectionProvider, IChainSeasonScheduleProvider
    {
        public IChainSeasonScheduleProvider ScheduleModifier => this;
        public bool IsRunning { get; set; }
        public int Id => 0;
        public DateTime StartAtUtc => DateTime.MinValue;
        public DateTime EndAtUtc => DateTime.MaxValue;
        public bool IsActive => IsRunning;
        public bool IsAnnounced => false;
        public bool IsCompleted => !IsRunning;
        public bool IsVisibleToPlayer => true;
        public R3.ReadOnlyReactiveProperty<ChainSeasonState> State { get; } = new R3.ReactiveProperty<ChainSeasonState>(ChainSeasonState.Running);
        public R3.ReadOnlyReactiveProperty<double> StartsInSeconds { get; } = new R3.ReactiveProperty<double>(0);
        public R3.ReadOnlyReactiveProperty<double> EndsInSeconds { get; } = new R3.ReactiveProperty<double>(0);
    }
}

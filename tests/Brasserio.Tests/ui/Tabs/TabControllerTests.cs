/*
 * Tests the tab controller and its view together with a real selection model, tween engine and
 * input router. Wire creates a view and a controller for each section and joins them; a selection,
 * made by tap or in code, then makes the controllers restyle their views. Colours, sprites, canvas
 * order and icon size switch at once, while the scale is tweened and moves only when the test
 * ticks the engine. RecordingTab notes what the view looked like each time the feature's own hook
 * ran.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tabs;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Tests.Ui.Tabs;

public sealed class TabControllerTests : IDisposable
{
    /// <summary>
    /// Higher than UnselectedOrder, so the selected tab is drawn over its neighbours as it grows.
    /// </summary>
    private const int SelectedOrder = 12;
    private const int UnselectedOrder = 11;

    private static readonly Rgba SelectedBackground = Rgba.FromHex(0xFFFFFF);
    private static readonly Rgba OtherBackground = Rgba.FromHex(0x888888);
    private static readonly Rgba SelectedFrame = Rgba.FromHex(0xFF0000);
    private static readonly Rgba OtherFrame = Rgba.FromHex(0x440000);

    private readonly TweenEngine _tweens = new();
    private readonly UiRoot _root = new(800, 600);
    private readonly Disposer _scope = new(null, DisposerType.Savegame);
    private readonly TabsSelectionModel<Section> _selection = new(Section.Food);
    private readonly Dictionary<Section, TabView<Section>> _views = new();
    private readonly Dictionary<Section, RecordingTab> _controllers = new();

    public enum Section
    {
        Food,
        Drinks,
        Decor,
    }

    public TabControllerTests()
    {
        _selection.Inject(_scope);
    }

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Gives each listed category a circle as its selected sprite and a rectangle as its unselected
    /// one, so a test can tell them apart by shape. The enum number is added to the colour, which
    /// makes Drinks 0x00FF01 and 0x0000F1. A category that is not listed has no setting.
    /// </summary>
    private static TabsConfig<Section> Config(params Section[] categories) => new(
        categories.Select(c => new TabsConfig<Section>.CategorySetting(c, UiSprite.Circle(Rgba.FromHex(0x00FF00u + (uint)c)), UiSprite.Rect(Rgba.FromHex(0x0000F0u + (uint)c)))).ToList(),
        SelectedBackground, OtherBackground, SelectedFrame, OtherFrame);

    private void Wire(TabsConfig<Section> config, params Section[] tabs)
    {
        foreach (var section in tabs)
        {
            // The count is read before this view is stored, so tabs are centred at 80, 210, 340.
            // With a width of 120 they do not overlap at scale 1, and a tap at a tab's centre hits
            // that tab.
            var view = _root.Add(new TabView<Section>(section, _tweens, new Vector2(120, 72), SelectedOrder, UnselectedOrder) { Anchor = Anchors.TopLeft, Pivot = Pivots.BottomCentre, Position = new(80 + 130 * _views.Count, 100) });
            var controller = new RecordingTab(_selection, config);
            // Inject comes before SetView. Once Wire returns, the tab already shows its look for
            // the current selection, with no further call needed.
            controller.Inject(_scope);
            controller.SetView(view);
            _views[section] = view;
            _controllers[section] = controller;
        }
    }

    /// <summary>
    /// Advances the tweens in frames of 1/60 second until at least the given time has passed; the
    /// last frame may go slightly beyond it.
    /// </summary>
    private void Run(double seconds)
    {
        for (var t = 0.0; t < seconds; t += 1 / 60.0) _tweens.Tick(1 / 60.0);
    }

    [Fact]
    public void The_default_category_shows_selected_as_soon_as_its_tabs_are_wired()
    {
        Wire(Config(Section.Food, Section.Drinks), Section.Food, Section.Drinks);
        // Lets the growth of the default tab finish; colours and sprites would not need the wait.
        Run(0.3);

        var food = _views[Section.Food];
        var drinks = _views[Section.Drinks];
        Assert.Equal((SelectedBackground, SelectedFrame, true), (food.CurrentBackgroundColor, food.CurrentFrameColor, food.Title.Active));
        Assert.Equal((OtherBackground, OtherFrame, true), (drinks.CurrentBackgroundColor, drinks.CurrentFrameColor, drinks.Title.Active));
        Assert.Equal(ImageShape.Circle, food.TabIconImage.Sprite.Shape);
        Assert.Equal(ImageShape.Rectangle, drinks.TabIconImage.Sprite.Shape);
        Assert.Equal(TabView<Section>.GrowOutScaleValue, food.Scale.X, 3);
        // Compared exactly, unlike the tweened scale above, because an unselected tab is expected
        // to stay at 1 from the start.
        Assert.Equal(1f, drinks.Scale.X);
        Assert.Equal("Title Food", food.Title.Text);
    }

    [Fact]
    public void Tapping_another_tab_shrinks_the_old_one_and_grows_the_new_one_over_its_neighbours()
    {
        Wire(Config(Section.Food, Section.Drinks), Section.Food, Section.Drinks);
        Run(0.3);
        var food = _views[Section.Food];
        var drinks = _views[Section.Drinks];

        // A real tap: the router finds the button under the point, and the subscription made in
        // RecordingTab.Setup passes it on to the selection.
        var router = new InputRouter(_root);
        router.PointerDown(drinks.ScreenRect.Center);
        router.PointerUp(drinks.ScreenRect.Center);
        // One frame only, to catch the moment when order and icon size have switched but the scale
        // has hardly moved.
        _tweens.Tick(1 / 60.0);
        Assert.Equal(SelectedOrder, drinks.Canvas.SortOrder);
        Assert.Equal(UnselectedOrder, food.Canvas.SortOrder);
        Assert.True(drinks.Scale.X < 1.01f, "the canvas order is set before the tab starts growing");
        Assert.Equal(drinks.SelectedIconSize, drinks.TabIconImage.SizeDelta);

        Run(TabView<Section>.TweenDuration + 0.05);
        Assert.Equal(TabView<Section>.GrowOutScaleValue, drinks.Scale.X, 3);
        Assert.Equal(1f, food.Scale.X, 3);
        Assert.Equal(food.UnselectedIconSize, food.TabIconImage.SizeDelta);
        Assert.Equal(Section.Drinks, _selection.SelectedCategory.CurrentValue);
    }

    [Fact]
    public void Selecting_the_selected_category_again_changes_nothing()
    {
        Wire(Config(Section.Food, Section.Drinks), Section.Food, Section.Drinks);
        Run(0.3);
        // Compared with the count before instead of a fixed number, so only a further restyling
        // makes the test fail.
        var looks = _controllers[Section.Food].Looks.Count;

        _selection.SelectCategory(Section.Food);
        _tweens.Tick(1 / 60.0);

        Assert.Equal(looks, _controllers[Section.Food].Looks.Count);
        Assert.Equal(TabView<Section>.GrowOutScaleValue, _views[Section.Food].Scale.X, 3);
    }

    [Fact]
    public void A_features_own_selected_look_runs_after_the_shared_colours_sprite_and_title()
    {
        Wire(Config(Section.Food, Section.Drinks), Section.Food, Section.Drinks);

        _selection.SelectCategory(Section.Drinks);

        // Two looks per tab, one from wiring and one from the selection, in opposite order for the
        // two tabs. No tween is run, so the looks must be applied within the SelectCategory call.
        // Background and title were read inside the hook, which shows that the shared styling had
        // been done by then.
        Assert.Equal(new[] { (true, SelectedBackground, true), (false, OtherBackground, true) }, _controllers[Section.Food].Looks);
        Assert.Equal(new[] { (false, OtherBackground, true), (true, SelectedBackground, true) }, _controllers[Section.Drinks].Looks);
    }

    [Fact]
    public void A_tab_whose_category_has_no_setting_is_a_configuration_error()
    {
        // The setting is looked up while the tab is being wired, so the mistake shows then and not
        // at the first selection.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Wire(Config(Section.Food), Section.Decor));

        Assert.Contains("Could not find setting for category Decor", error.Message);
    }

    private sealed class RecordingTab(ITabsSelectionModifier<Section> selection, TabsConfig<Section> config) : TabController<Section>(selection, config)
    {
        public List<(bool Selected, Rgba Background, bool TitleShown)> Looks { get; } = new();

        protected override void Setup()
        {
            View.SelectButton.OnButtonClicked().Subscribe(_ => TabsSelectionModifier.SelectCategory(View.Category)).AddTo(Disposer);
        }

        protected override void Localize() => View.TitleText = "Title " + View.Category;

        /// <summary>
        /// Reads the view at the time of the call; reading it later would show only the final look
        /// and lose the order.
        /// </summary>
        protected override void SetSpecificTabSelectedVisuals(bool isSelected) =>
            Looks.Add((isSelected, View.CurrentBackgroundColor, View.Title.Active));
    }
}

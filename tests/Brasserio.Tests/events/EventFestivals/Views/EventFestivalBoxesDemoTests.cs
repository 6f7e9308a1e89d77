/*
 * Runs the scripted festival box scene on a virtual clock and looks at its panel at chosen
 * moments. The constructor builds a test game, adds a child scope with the panel, input and demo
 * installers, and opens the scene. Tests then call At with times made from the controller's own
 * constants, so they follow the script when its timing changes. Sounds and log entries go to
 * recorders that live as long as the test.
 */
using Brasserio.Services.Device;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventFestivals.Views.Demo;
using Brasserio.Features.InputInterception;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;
using Brasserio.Services.Ui;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The development scene on the virtual clock, its panel in the game's own interface so its taps go through the game's input.</summary>
public sealed class EventFestivalBoxesDemoTests : IDisposable
{
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly Scope _scope;
    private readonly RecordingLogger _logger = new();
    private readonly FestivalViewStage.Sounds _sounds = new();

    public EventFestivalBoxesDemoTests()
    {
        // The language is set before the game is created, so texts built during start-up are
        // English too; Dispose resets it.
        EnglishOnlyLanguage.UseForThisTest();
        // Game and pump must share this clock, or pumped seconds would not move the game's time.
        var clock = new VirtualTimeProvider();
        _game = TestGames.Create(clock);
        _pump = new ManualFramePump(_game, clock);
        var canvas = new PanelCanvas(GameUi.AddScopeLayer(_game.Ui.PanelLayer, "Panels"), _game.Ui.Tweens, _sounds);
        // The demo gets its own scope under the project scope, with recorders bound for the log,
        // engine log and sound services it asks for.
        _scope = _game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(),
            new InputInterceptionInstaller(GameUi.AddScopeLayer(_game.Ui.OverlayLayer, "Overlay")), new InlineInstaller(bind =>
            {
                bind.Instance(canvas);
                bind.Instance<IEngineLog>(new RecordingEngineLog());
                bind.Instance<ILogger>(_logger);
                bind.Instance<ISoundEffectService>(_sounds);
                bind.Instance<IRewardItemToolTipTexts>(new RewardItemToolTipTexts());
                bind.Single<EventFestivalRewardPrizeToolTipController.Factory>();
                bind.Single<EventFestivalRewardVariantToolTipController.Factory>();
            }), new EventFestivalBoxesDemoInstaller(new DebugService(true)));
        Scene.Open();
        _pump.RunSeconds(0.2);
    }

    public void Dispose()
    {
        _game.Dispose();
        // The localisation state is static and would otherwise carry over into the next test.
        LocalizationService.ResetForTests();
    }

    /// <summary>
    /// Scene and View are resolved again on each use, so the tests rely on the scope returning the
    /// same objects it opened.
    /// </summary>
    private EventFestivalBoxesDemoController Scene => _scope.Resolve<EventFestivalBoxesDemoController>();
    private EventFestivalBoxesDemoPanelView View => _scope.Resolve<EventFestivalBoxesDemoPanelView>();

    /// <summary>
    /// Asks the scene to stop at a moment, pumps 0.7 seconds and checks that it stands there to
    /// within 0.02 seconds. A scene that had not arrived, or had run on, fails here and not in a
    /// confusing view check later.
    /// </summary>
    private void At(float seconds)
    {
        Scene.HoldAt(seconds);
        _pump.RunSeconds(0.7);
        Assert.Equal(seconds, Scene.SceneTime, 0.02f);
    }

    /// <summary>
    /// Writes one character per level marker: x for completed, * for the shining current one, a dot
    /// for the rest. Completed is tested first and wins over the shine. "x*...." reads as level 1
    /// done and level 2 in play.
    /// </summary>
    private string Track() => string.Concat(View.LevelMarkers.Select(m => m.IsCompleted ? "x" : m.IsShineVisible ? "*" : "."));

    [Fact]
    public void The_boxes_open_with_only_the_picked_one_in_colour_and_its_prize_lands_in_the_first_slot()
    {
        At(EventFestivalBoxesDemoController.OpenAt + 1.2f);

        // The script picks the second box, index 1.
        var picked = View.Boxes[1];
        // The null material matters as much as the white tint: either a tint or a grey material
        // would take the colour from the picked box.
        Assert.Equal((FoodBoxSkeleton.PrizeAnimation, Palette.White, (UiMaterial?)null),
            (picked.ChestSkeleton.Current!.AnimationName, picked.ChestSkeleton.Tint, picked.ChestSkeleton.Material));
        Assert.All(View.Boxes.Where(b => b != picked), b => Assert.Equal((FoodBoxSkeleton.NoPrizeAnimation, EventFestivalChestsConfig.Default.GrayedColor),
            (b.ChestSkeleton.Current!.AnimationName, b.ChestSkeleton.Tint)));
        var slot = View.PrizesView.RewardPrizeItems[0];
        Assert.Equal((true, true), (slot.IsItemContainerVisible, slot.AreItemsVisible));
        Assert.Equal(LocalizationService.EventFestivalRewardPrizes(Features.GameItems.GameItemType.Gems, 5), slot.AmountText);
        Assert.Contains(SoundEffectId.FoodBoxOpen, _sounds.Ids);
        Assert.Equal("*.....", Track());
    }

    [Fact]
    public void At_the_second_level_a_tap_opens_the_first_slot_s_tooltip_and_a_tap_elsewhere_closes_it()
    {
        // The moment the second level begins, counted from the start of the scene; the tooltip
        // times are offsets within a level.
        var level = EventFestivalBoxesDemoController.NextLevelAt;
        At(level + EventFestivalBoxesDemoController.ToolTipTapAt + 0.2f);
        var toolTip = View.PrizesView.RewardPrizeItems[0].ToolTipView;
        Assert.True(toolTip.IsVisible);
        Assert.Equal(LocalizationService.RewardItemToolTipTitle(Features.GameItems.GameItemType.Gems, 0), toolTip.Title);

        At(level + EventFestivalBoxesDemoController.ToolTipCloseAt + 0.2f);
        Assert.False(toolTip.IsVisible);
        Assert.Equal("x*....", Track());
    }

    [Fact]
    public void The_banana_peel_at_the_fifth_level_greys_the_row_and_the_run_then_starts_again()
    {
        // Levels are equally long, so the fifth begins after four of them.
        var fifth = 4 * EventFestivalBoxesDemoController.NextLevelAt;
        At(fifth + EventFestivalBoxesDemoController.OpenAt + 2f);

        var filled = View.PrizesView.RewardPrizeItems.Where(s => !s.IsFree).ToList();
        // Four levels are won by now but three slots are filled, so slots do not match levels one
        // to one.
        Assert.Equal(3, filled.Count);
        Assert.All(filled, s => Assert.Equal((true, UiMaterial.Grayscale), (s.IsGameOverVisible, s.IconMaterial)));
        Assert.Equal("xxxx*.", Track());

        // Past the restart the same row and track must be empty again, with level 1 shining.
        At(fifth + EventFestivalBoxesDemoController.RestartAt + 0.5f);
        Assert.All(View.PrizesView.RewardPrizeItems, s => Assert.True(s.IsFree));
        Assert.Equal("*.....", Track());
        // The logger has been recording since the scene opened, so this covers the restart and all
        // that came before it.
        Assert.Empty(_logger.Errors);
    }
}

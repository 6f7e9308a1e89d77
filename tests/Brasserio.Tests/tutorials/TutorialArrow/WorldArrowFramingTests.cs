using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Hud;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// A new player of the optional variant, played through the input path to the table lesson, whose first step points at
/// the first table without moving the camera there: the view comes to the table, so the arrow stands on the screen
/// clear of the HUD and a press on it opens the dining room.
/// </summary>
[StartsEarly]
public sealed class WorldArrowFramingTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_table_lesson_s_world_arrow_stands_on_screen_clear_of_the_hud_and_its_press_opens_the_dining_room()
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Optional, _folder.Folder);
        var game = boot.GameScope;
        var lesson = game.Resolve<ITutorialCollectionProvider>()[TutorialId.UpgradeTableTutorial];
        var arrows = game.Resolve<TutorialArrowView>();
        new ScriptedTutorialPlayer(boot).PlayUntil(() => lesson.State.CurrentValue == TutorialState.Running && arrows.SpriteArrowView.IsActive, 400_000);
        // What a camera move takes, and more.
        boot.Pump.RunSeconds(3);
        var root = game.Resolve<GameUi>().Root;
        root.Layout();

        var hole = arrows.SpriteArrowView.InputMask.ScreenRect;
        var cover = game.Resolve<HudCover>();
        Assert.True(hole.Intersect(cover.Screen) == hole, $"the arrow's hole at {hole} leaves the screen {cover.Screen}");
        var graphic = arrows.SpriteArrowView.Graphic.ScreenRect;
        Assert.All(cover.Taken, taken => Assert.False(taken.Intersect(hole) is { Width: > 0, Height: > 0 } || taken.Intersect(graphic) is { Width: > 0, Height: > 0 },
            $"the HUD at {taken} covers the arrow at {graphic} or its hole at {hole}"));
        var table = ScriptedTutorialPlayer.WorldButtonUnder(game.Resolve<WorldUiLayer>().Canvas, hole);
        Assert.NotNull(table);
        // Where the player presses: on the button, inside the hole.
        var at = table.ScreenRect.Intersect(hole).Center;
        boot.Game.FeedInput(new InputFrame(at, true));
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(at, false));
        boot.Pump.Step(30);
        Assert.True(game.Resolve<AreaManagementPanelView>().Visible);
    }
}

/*
 * Checks that a panel body larger than the game window is scaled down to fit. The theory calls the
 * scale function directly with plain sizes, while the second test boots the game, opens the
 * languages panel and measures the resulting screen rectangles. That second path needs the game
 * scene running first, because both the open service and the view are resolved from its scope.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Languages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui.Panels;

public class PanelFitTests
{
    [Theory]
    [InlineData(600f, 400f, 1280f, 720f, 1f)]        // room to spare: never grows
    [InlineData(1040f, 500f, 800f, 600f, 0.75f)]     // too wide: the width less 2 × 10
    [InlineData(600f, 700f, 800f, 600f, 580f / 700f)] // too tall: the height less 2 × 10
    public void A_body_too_big_for_the_window_shrinks_to_it_less_a_margin(float w, float h, float roomW, float roomH, float scale) =>
        Assert.Equal(scale, UiFitInParent.FitScale(new Vector2(w, h), new Vector2(roomW, roomH), 10f), 3);

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void The_widest_panel_and_its_close_button_stay_inside_the_window(int width, int height)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var pump = new ManualFramePump(boot.Game, boot.Clock, draw: new HeadlessDrawContext(width, height));
        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>().OpenPanel<LanguagesPanelView>();
        // The open request is followed by a second of frames before anything is measured.
        pump.RunSeconds(1);

        var view = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<LanguagesPanelView>();
        var window = new RectF(0, 0, width, height);
        var body = view.BasicPanelView.PanelRoot.ScreenRect;
        Assert.True(Inside(body, window), $"{body} in {window}");
        var close = view.BasicPanelView.PanelRoot.Children.Single(c => c.Name == "CloseButton").ScreenRect;
        Assert.True(Inside(close, window), $"{close} in {window}");
    }

    /// <summary>
    /// A rectangle that touches the window's edge exactly still counts as inside.
    /// </summary>
    private static bool Inside(RectF rect, RectF window) =>
        rect.X >= window.X && rect.Y >= window.Y && rect.Right <= window.Right && rect.Bottom <= window.Bottom;
}

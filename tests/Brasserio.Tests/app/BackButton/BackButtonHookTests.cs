/*
 * Runs a booted game with the close-game prompt installed in its savegame scene. The prompt is
 * drawn on a separate test screen, which the game's own update drives frame by frame. A back press
 * enters through the game object as a host would send it, travels to the panel service, and may
 * end in a quit request that the headless quit merely records.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.CloseGame;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Panels;
using R3;

namespace Brasserio.Tests.App.BackButton;

/// <summary>The whole game with the close-game prompt on a test screen: Escape as the host delivers it.</summary>
public sealed class BackButtonHookTests : IDisposable
{
    private readonly PanelScene _screen = new();
    private readonly BootedGame _boot;

    public BackButtonHookTests()
    {
        _boot = new BootedGame(new GameBootOptions { SavegameSceneInstallers = [new CloseGameInstaller(_screen.Canvas)] }, draws: true);
        // The test screen is not part of the game's loop, so its tweens and layout advance here by
        // the same frame time. Without this the prompt's animations would never finish. The
        // subscription comes before the boot so that no frame is missed.
        _boot.Game.Dispatcher.EveryUpdate.Subscribe(_ =>
        {
            _screen.Tweens.Tick(_boot.Pump.FrameSeconds);
            _screen.Root.Update(_boot.Pump.FrameSeconds);
        });
        _boot.RunUntilInGame();
    }

    public void Dispose()
    {
        _boot.Dispose();
        _screen.Dispose();
    }

    /// <summary>
    /// Looked up on each use, because the savegame scope exists only once the boot has reached the
    /// game.
    /// </summary>
    private IPanelManagementService Panels => _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();
    private bool PromptOpen => Panels.IsPanelOpen(typeof(CloseGamePanelView));
    private HeadlessApplicationQuit Quit => (HeadlessApplicationQuit)_boot.Game.ProjectScope.Resolve<IApplicationQuit>();

    /// <summary>
    /// The half second lets the press be delivered and the panel's opening or closing run to its
    /// end.
    /// </summary>
    private void Escape()
    {
        _boot.Game.OnBackPressed();
        _boot.Pump.RunSeconds(0.5);
    }

    [Fact]
    public void Escape_with_no_panel_open_asks_before_quitting_and_escape_again_keeps_playing()
    {
        Escape();
        Assert.True(PromptOpen);

        Escape();
        // The second press closes the prompt as the top panel; it does not count as a yes.
        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(Quit.IsQuitRequested);
    }

    [Fact]
    public void Yes_on_the_prompt_quits_through_the_hosts_quit()
    {
        Escape();
        var prompt = _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<CloseGamePanelView>();
        _screen.Tap(prompt.YesButtonNode);
        _boot.Pump.Step();

        Assert.True(Quit.IsQuitRequested);
    }

    [Fact]
    public void The_game_scene_shows_the_full_version_line()
    {
        var line = _boot.Root.Resolve<IClientVersionService>().CompleteInfoFormatted;
        // Drops the texts of earlier frames, so the match below must come from the single frame
        // drawn next.
        _boot.Draw.Texts.Clear();
        _boot.Pump.Step();

        Assert.StartsWith("0.1.0 (1) DEVELOPMENT0", line);
        // Compared with the service's whole line, so a shortened version on screen would fail.
        Assert.Contains(_boot.Draw.Texts, t => t.Text == line);
    }
}

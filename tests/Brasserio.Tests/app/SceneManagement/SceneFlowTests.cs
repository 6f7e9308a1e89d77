/*
 * Runs the booted game frame by frame and compares the journal of scene steps with the expected
 * start and reload flows. Nothing advances by itself: a test requests something, pumps frames
 * until a condition holds, then reads the recorded steps, the loaded scenes or the scopes. A held
 * configuration loader freezes a boot in its pre-load, which lets tests look at the loading state.
 * Further classes check who owns the promise logger during the game's lifetime and what the back
 * key does once the game is running.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Installers;
using Brasserio.Services.Localization;
using Brasserio.Services.Preferences;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.App.SceneManagement;

public class SceneFlowTests
{
    private static readonly string[] StartFlow =
    [
        "load Init", "load GameRoot", "load LoadingScreen", "load Savegame", "pre-load", "load Game", "unload Init",
        "unload LoadingScreen",
    ];

    /// <summary>
    /// The loading screen comes up before anything is torn down, and the game goes before the
    /// savegame because its scope is built on top of it. GameRoot is absent: it survives a reload.
    /// </summary>
    internal static readonly string[] ReloadFlow =
    [
        "load LoadingScreen", "unload Game", "unload Savegame", "load Savegame", "pre-load", "load Game", "unload LoadingScreen",
    ];

    [Fact]
    public void The_start_loads_the_scenes_in_order_each_step_in_a_frame_after_the_last()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();

        Assert.Equal(StartFlow, boot.Steps);
        var frames = boot.Journal.Select(j => j.Frame).ToList();
        // Each frame number is paired with the next one and must be strictly smaller, so two steps
        // in one frame fail, as with frames 4, 4.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.Second > pair.First, $"frames {string.Join(",", frames)}"));
        Assert.Equal([SceneIndex.GameRoot, SceneIndex.Savegame, SceneIndex.Game], boot.Game.Scenes.LoadedScenes);
    }

    [Fact]
    public void The_start_waits_for_the_pre_load_event_before_loading_the_game()
    {
        var loader = new HeldRestaurantConfigLoader();
        using var boot = new BootedGame(new GameBootOptions { RestaurantConfigLoader = loader });
        boot.RunUntil(() => loader.Requests.Count == 1);
        // Thirty more frames give the flow ample chance to run past the held pre-load; the game
        // scene must still be missing afterwards.
        boot.Pump.Step(30);
        Assert.False(boot.Game.Scenes.IsLoaded(SceneIndex.Game));
        Assert.True(boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));

        loader.Release();
        boot.RunUntilInGame();
        Assert.Equal(StartFlow, boot.Steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a claim whose holder went with the old game scope, such as a renovation's block
    public void A_reload_rebuilds_the_savegame_and_game_scopes_game_first_and_switches_the_back_button_on(bool claimed)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // These objects are resolved before the reload, because afterwards the same lookups return
        // those of the new scopes.
        var oldSavegame = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Disposer>();
        var oldGame = boot.GameScope.Resolve<Disposer>();
        var oldConfig = boot.GameScope.Resolve<RestaurantConfigInstaller>();
        // The back button is switched off either under an owner object that nobody can release
        // later or without an owner. The reload has to switch it on again in both cases.
        if (claimed) boot.Root.Resolve<IBackButtonService>().SetIsEnabled(false, new object());
        else boot.Root.Resolve<IBackButtonService>().SetIsEnabled(false);
        // Clearing the start's entries leaves the steps of the reload alone to compare.
        boot.Journal.Clear();

        boot.Scenes.ReloadSavegame();
        // Asking for a reload only records the wish: no step is taken until frames are pumped.
        Assert.Empty(boot.Journal);
        boot.RunThroughReload();

        Assert.Equal(ReloadFlow, boot.Steps);
        var presses = 0;
        boot.Root.Resolve<IBackButtonService>().OnBackButtonPressed.Subscribe(_ => presses++);
        // The key press is handed in here and reaches subscribers in the next frame, hence the
        // step before counting.
        boot.Root.Resolve<BackButtonService>().NotifyBackKeyDown();
        boot.Pump.Step();
        Assert.Equal(1, presses);
        Assert.True(oldGame.IsDisposed);
        Assert.True(oldSavegame.IsDisposed);
        // The old configuration must be released with its scope, while the new scope's installer
        // still holds its own, as the next assertion checks.
        Assert.True(oldConfig.IsReleased);
        Assert.False(boot.GameScope.Resolve<RestaurantConfigInstaller>().IsReleased);
        Assert.NotSame(oldSavegame, boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Disposer>());
    }

    /// <summary>
    /// However many requests arrive during a running reload, they merge into one further flow: with
    /// 5 requests, one starts the first flow and the other four share the second, giving 2 flows.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    public void Reloads_asked_for_while_one_runs_wait_for_it_and_never_overlap(int requests, int flows)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        boot.Journal.Clear();

        boot.Scenes.ReloadSavegame();
        // Two frames let the first reload get under way, so the requests that follow meet a
        // running flow.
        boot.Pump.Step(2);
        for (var i = 1; i < requests; i++) boot.Scenes.ReloadSavegame();
        boot.RunUntil(() => boot.Steps.Count(s => s == "unload LoadingScreen") == flows);
        // The wait above ends at the expected count, so sixty more frames are needed to expose a
        // surplus flow that would start later.
        boot.Pump.Step(60);

        Assert.Equal(Enumerable.Repeat(ReloadFlow, flows).SelectMany(f => f), boot.Steps);
    }

    [Fact]
    public void A_reload_asked_for_during_the_start_runs_after_it()
    {
        using var boot = new BootedGame();
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.Savegame));
        boot.Scenes.ReloadSavegame();
        // The start flow also ends by unloading the loading screen, so the second such step marks
        // the end of the reload.
        boot.RunUntil(() => boot.Steps.Count(s => s == "unload LoadingScreen") == 2);

        Assert.Equal(StartFlow.Concat(ReloadFlow), boot.Steps);
    }

    [Fact]
    public void The_loading_screen_shows_the_name_and_a_bar_that_fills_as_the_flow_goes()
    {
        using var boot = new BootedGame(draws: true);
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        var model = boot.Root.Resolve<LoadingScreenModel>();
        var seen = new List<float>();
        // Subscribing this early collects the progress values from the loading screen onwards.
        model.Progress.Subscribe(seen.Add);
        boot.Draw.Texts.Clear();
        boot.Pump.Step();

        Assert.Contains(boot.Draw.Texts, t => t.Text == "Brasserio");
        Assert.Contains(boot.Draw.Texts, t => t.Text.StartsWith("0.1.0 (1) DEVELOPMENT0"));
        boot.RunUntilInGame();
        // Comparing the list with its sorted self proves that progress never falls, though equal
        // values in a row are allowed. It must end at exactly 1.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(1f, seen[^1]);
        // In the game Escape is the game's: the host no longer closes on it.
        Assert.True(boot.Game.OnBackPressed());
    }

    [Fact]
    public void Escape_does_nothing_while_the_game_is_loading()
    {
        // The loader is never released, so the boot can't reach the game while the key is pressed.
        // A result of true means the press was taken and the host shouldn't close.
        using var boot = new BootedGame(new GameBootOptions { RestaurantConfigLoader = new HeldRestaurantConfigLoader() });
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));

        Assert.True(boot.Game.OnBackPressed());
    }
}

/// <summary>
/// The promise logger is static, so these tests share a collection with others that touch it; xUnit
/// doesn't run tests of one collection in parallel.
/// </summary>
[Collection(Brasserio.Tests.Core.Promises.PromiseLogCollection.Name)]
public class GameLoggerTests
{
    [Fact]
    public void The_game_hands_its_engine_log_to_the_promises_and_takes_it_back_when_it_ends()
    {
        // There is no using here, because disposing the boot is the step under test.
        var boot = new BootedGame(ownsPromiseLogger: true);
        Assert.Same(boot.Game.ProjectScope.Resolve<Brasserio.Engine.Logging.IEngineLog>(), Brasserio.Packages.Promises.Promise.Logger);

        boot.Dispose();
        Assert.Null(Brasserio.Packages.Promises.Promise.Logger);
    }
}

public class BackKeyTests
{
    [Fact]
    public void In_the_game_escape_closes_the_top_panel_and_asks_before_quitting_when_none_is_open()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var panels = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Brasserio.Features.Panels.IPanelManagementService>();
        // A fake panel is opened so that the first press has something to close; the second press
        // then meets an empty panel stack.
        panels.OpenPanel(new Brasserio.Tests.Ui.Panels.FakePanelView(), closeTopMostPanel: false);

        Assert.True(boot.Game.OnBackPressed());
        boot.Pump.Step();
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);

        Assert.True(boot.Game.OnBackPressed());
        // Opening the quit panel takes some frames, so half a second is pumped before looking for
        // it.
        boot.Pump.RunSeconds(0.5);
        Assert.True(panels.IsPanelOpen(typeof(Brasserio.Services.CloseGame.CloseGamePanelView)));
    }
}

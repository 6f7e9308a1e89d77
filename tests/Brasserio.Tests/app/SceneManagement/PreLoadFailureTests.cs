/*
 * Makes the restaurant's pre-load fail, at the start or during a reload, and checks that the game
 * stops on the loading screen with the error shown and logged. A failure's name picks the boot
 * options in Failing and then the trigger in Provoke, so both must know the same names.
 * HeldRestaurantConfigLoader keeps a load open until the test ends it, which fixes the moment of
 * the failure. Other tests check that a later start and queued reloads aren't left in a bad state.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Services.Installers;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public class PreLoadFailureTests
{
    public static TheoryData<string> Failures => new() { "no entry for the restaurant", "the configuration cannot be loaded", "the load ends empty" };

    /// <summary>
    /// An empty pre-loading list fails without any loader; the other two names differ only in how
    /// Provoke ends the held load.
    /// </summary>
    private static GameBootOptions Failing(string failure, HeldRestaurantConfigLoader loader) => failure switch
    {
        "no entry for the restaurant" => new GameBootOptions { PreLoadingList = [] },
        _ => new GameBootOptions { RestaurantConfigLoader = loader },
    };

    private static void Provoke(string failure, BootedGame boot, HeldRestaurantConfigLoader loader)
    {
        if (failure == "no entry for the restaurant") return;
        // The load must have been requested before it is ended, because the loader's signal
        // reaches only requests already waiting.
        boot.RunUntil(() => loader.Requests.Count == 1);
        if (failure == "the configuration cannot be loaded") loader.Fail(new IOException("restaurants/0/tier0 is unreadable"));
        else loader.Complete();
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_pre_load_shows_the_error_logs_it_and_lets_the_player_quit(string failure)
    {
        var loader = new HeldRestaurantConfigLoader();
        using var boot = new BootedGame(Failing(failure, loader), draws: true);
        Provoke(failure, boot, loader);
        // GameRoot is null early in the start, and comparing with true lets the wait go on until
        // the scope exists and its model reports the failure.
        boot.RunUntil(() => boot.Game.GameRoot?.Resolve<LoadingScreenModel>().HasFailed == true);
        boot.Draw.Texts.Clear();
        boot.Pump.Step(30);

        Assert.False(boot.Game.Scenes.IsLoaded(SceneIndex.Game));
        Assert.True(boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        Assert.Contains(boot.Draw.Texts, t => t.Text == LoadingScreenView.FailureTitle);
        Assert.Contains(boot.Draw.Texts, t => t.Text == LoadingScreenView.QuitHint);
        Assert.Contains(boot.EngineLog.Snapshot(), line => line.Contains("The start flow failed to pre-load the restaurant"));
        // The failure's details once, where it happened; the flow only says what it stopped.
        Assert.Single(boot.EngineLog.Snapshot(), line => line.Contains("\"StackTrace\""));
        Assert.False(boot.Game.OnBackPressed());
    }

    [Fact]
    public void A_failed_start_leaves_nothing_behind_that_stops_the_next_one()
    {
        using var folder = new TempFolder();
        using (var failed = new BootedGame(new GameBootOptions { PreLoadingList = [] }, folder.Folder))
        {
            // The failed game quits and is disposed before the next one boots over the same
            // folder, so anything it wrote there is what the next start meets.
            failed.RunUntil(() => failed.Game.GameRoot?.Resolve<LoadingScreenModel>().HasFailed == true);
            failed.Game.OnApplicationQuit();
        }

        using var next = new BootedGame(folder: folder.Folder);
        next.RunUntilInGame();
    }

    [Fact]
    public void A_reload_whose_pre_load_fails_stops_on_the_loading_screen_and_drops_the_reloads_behind_it()
    {
        var loader = new HeldRestaurantConfigLoader();
        using var boot = new BootedGame(new GameBootOptions { RestaurantConfigLoader = loader });
        // Request 1 belongs to the start and is released, so the game is running before any reload
        // is asked for.
        boot.RunUntil(() => loader.Requests.Count == 1);
        loader.Release();
        boot.RunUntilInGame();

        boot.Scenes.ReloadSavegame();
        // One frame between the two calls lets the first reload begin, so the second has to wait
        // behind it.
        boot.Pump.Step();
        boot.Scenes.ReloadSavegame();
        boot.RunUntil(() => loader.Requests.Count == 2);
        loader.Fail(new IOException("gone"));
        boot.Pump.Step(60);

        Assert.True(boot.Root.Resolve<LoadingScreenModel>().HasFailed);
        // Request 2 came from the first reload. Had the waiting reload gone ahead after the
        // failure, these 60 frames would have brought a third.
        Assert.Equal(2, loader.Requests.Count);
        Assert.False(boot.Game.Scenes.IsLoaded(SceneIndex.Game));
    }
}

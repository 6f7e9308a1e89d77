/*
 * Starts the game on a folder whose savegame is broken, too new or impossible to write, and checks
 * the notice the player gets. The state of the folder is the input and is prepared before
 * BootedGame is created; the tests then run the game into its scene and look for the recovery
 * panel. Closing it with the back button has to clear the pending notice, so that it is told once.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Recovery;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Recovery;

/// <summary>A start over an unreadable savegame tells the player once, in the game scene, that a fresh game began.</summary>
public sealed class SavegameRecoveryNoticeTests : IDisposable
{
    /// <summary>
    /// One folder per test, kept outside the booted games so that a second start can find what the
    /// first one left.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static bool NoticeOpen(BootedGame boot) =>
        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().IsPanelOpen(typeof(SavegameRecoveryPanelView));

    [Fact]
    public void An_unreadable_savegame_is_kept_and_the_player_is_told_once()
    {
        File.WriteAllText(Path.Combine(_folder.Folder.Path, "savegame.json"), "{ this is not a savegame");

        using (var boot = new BootedGame(folder: _folder.Folder))
        {
            boot.RunUntilInGame();
            // Gives the notice time to open after the game scene is reached.
            boot.Pump.RunSeconds(0.5);
            Assert.True(NoticeOpen(boot));
            var view = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<SavegameRecoveryPanelView>();
            // The text names the file the old savegame was moved to, so the player can find it.
            Assert.Contains("savegame_unreadable_", view.DescriptionText);

            boot.Game.OnBackPressed();
            boot.Pump.RunSeconds(0.5);
            Assert.False(NoticeOpen(boot));
            // Closing the panel has to clear the pending notice as well, or it could be shown
            // again.
            Assert.Null(boot.Root.Resolve<ISavegameRecoveryProvider>().PendingNotice.CurrentValue);
        }

        // The first game is disposed by now, so this counts what it left behind: the bad savegame
        // was set aside once.
        Assert.Single(Directory.GetFiles(_folder.Folder.Path, "savegame_unreadable_*"));
        // A second start on the same folder must find nothing to report, although the set-aside
        // file is still there.
        using (var again = new BootedGame(folder: _folder.Folder))
        {
            again.RunUntilInGame();
            again.Pump.RunSeconds(0.5);
            Assert.False(NoticeOpen(again));
        }
    }

    /// <summary>
    /// The first text is not JSON at all; the second is sound JSON whose version is above the one
    /// the game knows. Both are set aside, but the player reads a different reason.
    /// </summary>
    [Theory]
    [InlineData("{ this is not a savegame", "could not be read")]
    [InlineData("{\"Id\":\"n\",\"Version\":9999,\"Data\":{}}", "comes from a newer version of the game")]
    public void The_notice_says_why_the_savegame_was_set_aside(string stored, string why)
    {
        File.WriteAllText(Path.Combine(_folder.Folder.Path, "savegame.json"), stored);

        using var boot = new BootedGame(folder: _folder.Folder);
        boot.RunUntilInGame();
        boot.Pump.RunSeconds(0.5);

        var view = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<SavegameRecoveryPanelView>();
        Assert.Contains(why, view.DescriptionText);
    }

    [Fact]
    public void A_savegame_that_cannot_be_written_is_told_once_in_the_game_and_logged_once()
    {
        // A directory where the main file should go: every write of it fails.
        Directory.CreateDirectory(Path.Combine(_folder.Folder.Path, "savegame.json"));
        using var boot = new BootedGame(folder: _folder.Folder);
        boot.RunUntilInGame();
        // The first write comes 5 s in, on a worker; once it has failed, its failure reaches the game in a later frame.
        // The frames race far ahead of a worker on a busy machine, so the test waits for the write itself.
        boot.Pump.RunSeconds(6);
        // This wait is in real time, up to 30 seconds, while the pump's seconds are the game's
        // own.
        foreach (var write in boot.Root.Resolve<IEnumerable<IPendingSavegameWrite>>())
            Assert.True(write.WaitForPendingWrite(TimeSpan.FromSeconds(30)), "the write did not end");
        // The failure is handed over in a frame, so the frames have to run on until the notice is
        // pending.
        boot.RunUntil(() => boot.Root.Resolve<ISavegameRecoveryProvider>().PendingNotice.CurrentValue is not null);
        boot.Pump.RunSeconds(0.5);

        Assert.True(NoticeOpen(boot));
        var view = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<SavegameRecoveryPanelView>();
        Assert.Contains("savegame.json", view.DescriptionText);
        Assert.Equal("Your game is not being saved", view.TitleText);

        boot.Game.OnBackPressed();
        // The directory still blocks the file during these 40 seconds, so any further failed write
        // must neither open the notice again nor add a second log line.
        boot.Pump.RunSeconds(40);
        Assert.False(NoticeOpen(boot));
        Assert.Single(boot.EngineLog.Snapshot(), line => line.Contains("Could not write savegame.json"));
    }

    /// <summary>
    /// A missing savegame is a normal first start and not an unreadable one.
    /// </summary>
    [Fact]
    public void A_first_start_shows_no_notice()
    {
        using var boot = new BootedGame(folder: _folder.Folder);
        boot.RunUntilInGame();
        boot.Pump.RunSeconds(0.5);
        Assert.False(NoticeOpen(boot));
    }
}

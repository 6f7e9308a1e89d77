/*
 * Plays the cloud save through complete booted games, usually two that share an identity file and
 * so become the same player. The first game installs, links its account and uploads; the second
 * switches to that player's id and meets the first one's savegame as a conflict. Server answers
 * arrive while frames run, so each wait goes through a helper that keeps pumping the game it is
 * given. The tests then read the outcome from the services, the panels, the server's store or the
 * logs.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Promises;
using Brasserio.Server.Store;
using Brasserio.Services.Backend;
using Brasserio.Services.CloudSave;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.Halvard;
using Brasserio.Services.Localization;
using Brasserio.Services.Firebase;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.CloudSave;

/// <summary>Two whole games of one computer's identity over the real test server, each in a data folder of its own.</summary>
[StartsEarly(4)]
public class CloudSaveInTheGameTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    /// <summary>
    /// Holds the identity files, apart from the games' own data folders. The games are disposed at
    /// the end of a test method, before this folder goes.
    /// </summary>
    private readonly TempFolder _config = new();

    public CloudSaveInTheGameTests(TestServer server) => _server = server;

    public void Dispose() => _config.Dispose();

    /// <summary>
    /// Two calls with the same path give two computers of one identity; the game is already in play
    /// when this returns, so its game scope can be used at once.
    /// </summary>
    private BootedGame Boot(string identity)
    {
        var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(_server.BaseAddress), SaveClock = TimeProvider.System, IdentityFile = identity,
        });
        boot.RunUntilInGame();
        return boot;
    }

    private static Task Until(BootedGame boot, Func<bool> done, string what) => Brasserio.Tests.Backend.Server.GameAgainstServer.RunUntil(boot, done, what);

    /// <summary>
    /// Waits for a promise while the game's frames run, and returns its error, or null when it
    /// succeeded. Awaiting without frames could wait forever for a callback that needs one.
    /// </summary>
    private static async Task<Exception?> Settled(BootedGame boot, IPromise<Unit> promise)
    {
        var settled = false;
        Exception? error = null;
        // The error is assigned together with the flag, so the wait can't end with the failure
        // still unset.
        promise.Then(_ => settled = true, e => (error, settled) = (e, true));
        await Until(boot, () => settled, "the promise settled");
        return error;
    }

    /// <summary>
    /// The same for an observable flow: it runs until the flow completes and returns the exception
    /// of that completion, null on success. Values on the way are ignored.
    /// </summary>
    private static async Task<Exception?> Run(BootedGame boot, Observable<Unit> flow)
    {
        // Nullable, so that not yet ended differs from ended without an error.
        Result? outcome = null;
        flow.Subscribe(_ => { }, r => outcome = r);
        await Until(boot, () => outcome is not null, "the flow ended");
        return outcome!.Value.Exception;
    }

    private static Scope Game(BootedGame boot) => boot.GameScope;
    /// <summary>
    /// Resolved anew on each call, because a reload replaces the savegame scene's scope and an
    /// instance kept from before would be the old savegame.
    /// </summary>
    private static Savegame Savegame(BootedGame boot) => boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();
    private static string OrlundId(BootedGame boot) => boot.Root.Resolve<IHalvardInstallationService>().OrlundId.CurrentValue;

    private string NewIdentity()
    {
        var identity = Path.Combine(_config.Path, Guid.NewGuid().ToString("N") + ".json");
        // The file is written before a game boots, so every game given this path reads the same
        // identity and none makes its own.
        Assert.NotNull(new DesktopIdentityFile(identity, new RecordingLogger()).ReadOrCreate());
        return identity;
    }

    // Installed, its account linked and its savegame in the cloud.
    private async Task<BootedGame> FirstComputerInTheCloud(string identity)
    {
        var a = Boot(identity);
        // Linking needs an installed player, and the upload comes last so that the savegame lands
        // under the linked one.
        await Until(a, () => a.Root.Resolve<IHalvardInstallationService>().IsInstalled.CurrentValue, "A installed");
        Assert.Null(await Run(a, a.Root.Resolve<IHalvardAccountLinkService>().LinkAccounts()));
        Assert.Null(await Settled(a, a.Root.Resolve<ICloudSaveSaver>().Upload(Savegame(a))));
        return a;
    }

    [Fact]
    public async Task The_second_computer_becomes_the_same_player_takes_the_cloud_savegame_and_uploads_on_without_conflict()
    {
        var identity = Path.Combine(_config.Path, "identity.json");
        Assert.NotNull(new DesktopIdentityFile(identity, new RecordingLogger()).ReadOrCreate());
        using var a = Boot(identity);
        Assert.True(a.Root.Resolve<IDevicePlatformAuthProvider>().IsAuthenticated.CurrentValue);
        await Until(a, () => a.Root.Resolve<IHalvardInstallationService>().IsInstalled.CurrentValue, "A installed");
        Assert.Null(await Run(a, a.Root.Resolve<IHalvardAccountLinkService>().LinkAccounts()));
        Assert.Null(await Settled(a, a.Root.Resolve<ICloudSaveSaver>().Upload(Savegame(a))));

        using var b = Boot(identity);
        // Nothing here links B by hand: its own start must find the account already linked and
        // move it to A's player id.
        await Until(b, () => OrlundId(b) == OrlundId(a), "B switched to A's player");
        var sync = Game(b).Resolve<ICloudSaveStatusModifier>();
        Assert.Null(await Run(b, sync.InitializeCloudSave()));
        // B began with a savegame of its own, and the cloud holds A's, so the sync must leave the
        // choice to the player.
        Assert.Equal(CloudSaveStatus.Conflict, sync.Status.CurrentValue);
        Assert.Null(await Run(b, sync.TakeRemote()));
        // The downloaded savegame comes into play only through a reload; until then B would still
        // show its old one.
        b.RunThroughReload();

        Assert.Equal(Savegame(a).Id, Savegame(b).Id);
        var saver = b.Root.Resolve<ICloudSaveSaver>();
        // The replaced savegame starts an upload by itself. Waiting for it to end keeps it from
        // overlapping the one made next.
        await Until(b, () => !((CloudSaveSaver)saver).IsUploading, "the replacement's own upload ended");
        Assert.Null(await Settled(b, saver.Upload(Savegame(b))));
        // No conflict shows that B took over the version of the copy it downloaded and uploaded on
        // top of that.
        Assert.False(saver.HasConflict.CurrentValue);
        // A's copy is behind now: its next checked upload is held, not written over B's.
        Assert.NotNull(await Settled(a, a.Root.Resolve<ICloudSaveSaver>().Upload(Savegame(a))));
        Assert.True(a.Root.Resolve<ICloudSaveSaver>().HasConflict.CurrentValue);
    }

    [Fact]
    public async Task A_fresh_players_first_sync_uploads_the_savegame_and_says_synced_only_with_its_row_on_the_server()
    {
        using var boot = Boot(NewIdentity());
        await Until(boot, () => boot.Root.Resolve<IHalvardInstallationService>().IsInstalled.CurrentValue, "installed");
        var sync = Game(boot).Resolve<ICloudSaveStatusModifier>();

        Assert.Null(await Run(boot, sync.InitializeCloudSave()));

        Assert.Equal(CloudSaveStatus.Synced, sync.Status.CurrentValue);
        // Asks the server's database directly, so Synced is held against a stored row and not
        // against what the client believes.
        var rows = await _server.Server.Store.RunAsync(work => work.QueryAsync("SELECT version FROM cloud_savegames WHERE player_id = @id",
            r => r.GetInt64(0), new SqlArg("id", OrlundId(boot))));
        // Version 1 is what the first accepted upload leaves; a second upload during the same sync
        // would have raised it.
        Assert.Equal(1L, Assert.Single(rows));
    }

    [Fact]
    public async Task The_conflict_screen_of_a_fresh_game_shows_when_it_was_last_played_and_the_play_time_it_counted()
    {
        var identity = NewIdentity();
        using var a = await FirstComputerInTheCloud(identity);
        using var b = Boot(identity);
        await Until(b, () => OrlundId(b) == OrlundId(a), "B switched to A's player");
        // Three minutes of play, and no full save since the start.
        b.Pump.RunSeconds(180);
        var master = Game(b).Resolve<CloudSaveMasterPanelView>();
        var selection = Game(b).Resolve<ICloudSavePanelStatusSelectionProvider>();

        Game(b).Resolve<ICloudSaveSettingsEntry>().Open();
        // The panel changes only as the sync's answers arrive, so the selection is awaited; the
        // one step after it lets the screen fill its texts.
        await Until(b, () => selection.Selected.CurrentValue == CloudSavePanelStatus.Conflict, "the conflict screen");
        b.Pump.Step();

        var local = master.Conflict.LocalItem;
        // A dash would mean that no last-played time is known, which must not happen just because
        // no full save was made yet.
        Assert.NotEqual(LocalizationService.Dash(), local.LastModifiedValueText.Text);
        // At least the 180 s pumped above, with up to 20 s more for the frames run around them;
        // the whole range still reads as three minutes.
        Assert.InRange(Game(b).Resolve<ICloudSaveStatusProvider>().LocalMetaData.PlayTimeSeconds, 180, 200);
        Assert.Equal(CloudSaveConflictStatusController.PlayTime(Game(b).Resolve<ICloudSaveStatusProvider>().LocalMetaData.PlayTimeSeconds),
            local.TotalPlayedValueText.Text);
        Assert.StartsWith("03m", local.TotalPlayedValueText.Text);
    }

    [Fact]
    public async Task A_second_computers_first_start_writes_no_error_line_and_no_crash_report()
    {
        var identity = NewIdentity();
        using var a = await FirstComputerInTheCloud(identity);

        using var b = Boot(identity);
        // The player leaves for a moment as the game comes up: the saver's upload starts while the link is on its way.
        await Until(b, () => b.Root.Resolve<IHalvardInstallationService>().IsInstalled.CurrentValue, "B installed");
        b.Game.OnApplicationPause(true);
        b.Game.OnApplicationPause(false);
        await Until(b, () => OrlundId(b) == OrlundId(a), "B switched to A's player");
        // A second leave and return, now as A's player, makes the saver check the cloud copy under
        // the new id.
        b.Game.OnApplicationPause(true);
        b.Game.OnApplicationPause(false);
        var saver = (CloudSaveSaver)b.Root.Resolve<ICloudSaveSaver>();
        // Unverified means that no check has finished yet, so both conditions are needed before
        // the log is judged.
        await Until(b, () => saver.ConflictState.CurrentValue != CloudSaveConflictState.Unverified && !saver.IsUploading, "the saver's check");
        // Some seconds more, so that an error logged late is still caught.
        b.Pump.RunSeconds(5);

        // Written as a condition with a message so that a failure prints the error lines
        // themselves.
        Assert.True(b.EngineLog.Errors().Count == 0, string.Join("\n----\n", b.EngineLog.Errors()));
        // A missing report file and an empty one both count as no crash report.
        Assert.False(File.Exists(b.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName))
            && File.ReadAllText(b.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName)).Length > 0);
        // A line with both the player's id and a brace would be a raw JSON answer or request that
        // ended up in the log.
        Assert.DoesNotContain(b.EngineLog.Snapshot(), line => line.Contains(OrlundId(a), StringComparison.Ordinal) && line.Contains('{'));
    }

    [Fact]
    public async Task An_upload_over_a_cloud_copy_another_computer_moved_on_holds_the_conflict_without_an_error_line_or_a_crash_report()
    {
        var identity = NewIdentity();
        using var a = await FirstComputerInTheCloud(identity);
        using var b = Boot(identity);
        await Until(b, () => OrlundId(b) == OrlundId(a), "B switched to A's player");
        // Forced, so it replaces A's copy without a version check and leaves the cloud ahead of
        // what A last saw.
        Assert.Null(await Settled(b, b.Root.Resolve<ICloudSaveSaver>().ForceUpload(Savegame(b))));
        var saver = (CloudSaveSaver)a.Root.Resolve<ICloudSaveSaver>();
        // A has not noticed yet. Were its state already a conflict, the wait below would prove
        // nothing about the next upload.
        Assert.Equal(CloudSaveConflictState.Cleared, saver.ConflictState.CurrentValue);

        // A's next save uploads over the version it last saw: the server answers 409.
        a.Game.OnApplicationPause(true);
        a.Game.OnApplicationPause(false);
        await Until(a, () => saver.ConflictState.CurrentValue == CloudSaveConflictState.Conflict && !saver.IsUploading, "the conflict held");

        Assert.True(a.EngineLog.Errors().Count == 0, string.Join("\n----\n", a.EngineLog.Errors()));
        Assert.False(File.Exists(a.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName))
            && File.ReadAllText(a.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName)).Length > 0);
    }

    private static void Click(IPointerHandler button) => button.OnPointerClick(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero));

    [Fact]
    public async Task Through_the_panels_the_second_computer_signs_in_chooses_the_cloud_and_plays_on_with_it()
    {
        var identity = NewIdentity();
        using var a = await FirstComputerInTheCloud(identity);
        using var b = Boot(identity);
        await Until(b, () => b.Root.Resolve<IHalvardInstallationService>().IsInstalled.CurrentValue, "B installed");
        // B's player has not signed this computer in yet.
        b.Root.Resolve<IDevicePlatformAuthService>().Logout();
        // Resolved before the reload, so these belong to the game scope that shows the conflict,
        // not to the one after it.
        var master = Game(b).Resolve<CloudSaveMasterPanelView>();
        var selection = Game(b).Resolve<ICloudSavePanelStatusSelectionProvider>();

        Game(b).Resolve<ICloudSaveSettingsEntry>().Open();
        // Signed out, the settings entry leads to the sign-in screen first and not into a sync.
        Assert.Equal(CloudSavePanelStatus.GameCenter, selection.Selected.CurrentValue);
        Click(master.GameCenter.ConnectButton);
        // Waits for any screen past sign-in, so that a wrong one fails at once on the next line
        // and not by a timeout.
        await Until(b, () => selection.Selected.CurrentValue is not (CloudSavePanelStatus.GameCenter or CloudSavePanelStatus.None), "B's sync ended");
        Assert.Equal(CloudSavePanelStatus.Conflict, selection.Selected.CurrentValue);
        // The click alone both signed B in and moved it to A's player.
        Assert.Equal(OrlundId(a), OrlundId(b));
        b.Pump.RunSeconds(4);
        Click(master.Conflict.DownloadButton);
        b.Pump.RunSeconds(4);
        Click(master.Download.ConfirmButton);
        // The loading screen is awaited first, so that the run until in game can't be satisfied by
        // the scene B is about to leave.
        await Until(b, () => b.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen), "B reloads");
        b.RunUntilInGame();

        Assert.Equal(Savegame(a).Id, Savegame(b).Id);
        var saver = b.Root.Resolve<ICloudSaveSaver>();
        await Until(b, () => !((CloudSaveSaver)saver).IsUploading, "the replacement's own upload ended");
        Assert.Null(await Settled(b, saver.Upload(Savegame(b))));
        Assert.False(saver.HasConflict.CurrentValue);
        // The mark is read from the reloaded game's scope and must be gone together with the
        // saver's conflict.
        Assert.False(Game(b).Resolve<ICloudSaveSettingsEntry>().ShowsConflictMark.CurrentValue);
    }
}

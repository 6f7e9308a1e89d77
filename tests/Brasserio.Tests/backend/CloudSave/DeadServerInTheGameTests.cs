using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.Settings;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Promises;
using Brasserio.Services.Backend;
using Brasserio.Services.Brindle;
using Brasserio.Services.DevicePlatform;
using Brasserio.Server.Support;
using Brasserio.Services.Halvard;
using Brasserio.Services.Helpshift;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.CloudSave;

/// <summary>
/// A booted game whose server stops while it runs: the player is told so within seconds, and the server's marks go.
/// The network's clock is the test's: it moves a frame's time with each frame, so "within seconds" is counted on it,
/// however slowly a loaded machine runs the frames.
/// </summary>
public sealed class DeadServerInTheGameTests : IAsyncLifetime
{
    private const double FrameSeconds = 1 / 60.0;
    private static readonly TimeSpan TellsWithin = TimeSpan.FromSeconds(5);
    private readonly TestServer _server = new();
    private readonly TempFolder _config = new();
    private bool _stopped;

    public Task InitializeAsync() => _server.InitializeAsync();

    public async Task DisposeAsync()
    {
        if (!_stopped) await _server.DisposeAsync();
        _config.Dispose();
    }

    [Fact]
    public async Task With_the_server_stopped_save_progress_says_no_internet_within_five_seconds_and_the_conflict_mark_goes()
    {
        var network = new VirtualTimeProvider(TestServer.ServerStart);
        using var boot = Boot(network);
        await Installed(boot, network);
        // A cloud copy of a version this computer never stored: the saver holds a conflict, and the settings show its mark.
        var saver = boot.Root.Resolve<ICloudSaveSaver>();
        var savegame = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();
        await Settled(boot, network, saver.ForceUpload(savegame));
        boot.Root.Resolve<ICloudSaveVersionStorage>().Store(7);
        await Settled(boot, network, saver.Upload(savegame));
        var game = boot.GameScope;
        var entry = game.Resolve<ICloudSaveSettingsEntry>();
        var marks = game.Resolve<ISettingsNotificationProvider>();
        Assert.True(entry.ShowsConflictMark.CurrentValue);
        Assert.True(marks.IsAnyNotificationVisible.CurrentValue);

        await _server.DisposeAsync();
        _stopped = true;
        var selection = game.Resolve<ICloudSavePanelStatusSelectionProvider>();
        entry.Open();
        await RunUntil(boot, network, () => selection.Selected.CurrentValue == CloudSavePanelStatus.NoInternet, "the no internet screen", within: TellsWithin);

        Assert.False(entry.ShowsConflictMark.CurrentValue);
        Assert.False(marks.IsAnyNotificationVisible.CurrentValue);
        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
    }

    [Fact]
    public async Task A_support_reply_marks_the_settings_while_the_server_answers_and_the_mark_goes_once_it_stopped()
    {
        var network = new VirtualTimeProvider(TestServer.ServerStart);
        using var boot = Boot(network);
        await Installed(boot, network);
        var player = boot.Root.Resolve<IOrlundIdStorage>().Get().ValueOr("");
        var (ticket, _) = await _server.Server.Store.RunAsync(work => work.AddPlayerMessageAsync(player, "Where are my gems?", "en", "{}", 1));
        Assert.True(await TicketReport.ReplyAsync(_server.Server.Store, ticket, "On their way.", TimeProvider.System));
        var desk = boot.Root.Resolve<IHelpshiftService>();
        var game = boot.GameScope;
        var marks = game.Resolve<ISettingsNotificationProvider>();
        var button = Assert.Single(game.Resolve<IEnumerable<OpenSettingsPanelView>>());
        desk.RequestUnreadMessagesCount(true);
        await RunUntil(boot, network, () => button.IsNotificationVisible, "the mark of the reply");
        Assert.True(marks.IsContactUsNotificationVisible.CurrentValue);

        await _server.DisposeAsync();
        _stopped = true;
        // The next poll finds the server gone.
        desk.RequestUnreadMessagesCount(true);
        await RunUntil(boot, network, () => !button.IsNotificationVisible, "the mark gone", within: TellsWithin);

        Assert.False(marks.IsContactUsNotificationVisible.CurrentValue);
        Assert.Equal(1, desk.UnreadMessagesCount.CurrentValue);
        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
    }

    // The head check, and the upload of the first copy when the cloud holds none yet.
    [Theory]
    [InlineData("/v1/games/*/players/*/savegame")]
    [InlineData("/v1/games/*/players/*/savegame/*")]
    public async Task A_busy_server_ends_save_progress_on_the_error_screen_and_is_said_as_a_warning_never_as_an_error(string busyPath)
    {
        var network = new VirtualTimeProvider(TestServer.ServerStart);
        using var boot = Boot(network);
        await Installed(boot, network);
        _server.Faults.Next(busyPath, Busy());
        var game = boot.GameScope;
        var selection = game.Resolve<ICloudSavePanelStatusSelectionProvider>();

        game.Resolve<ICloudSaveSettingsEntry>().Open();
        // The retries' waits pass at once: a quarter of a second on the network's clock each frame.
        await RunUntil(boot, network, () => selection.Selected.CurrentValue is CloudSavePanelStatus.GenericError or CloudSavePanelStatus.NoInternet
            or CloudSavePanelStatus.Synchronized, "the sync's end", networkPerFrame: 0.25);

        Assert.Equal(CloudSavePanelStatus.GenericError, selection.Selected.CurrentValue);
        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
        Assert.Single(CloudSaveLines(boot.EngineLog.Warnings()));
    }

    [Fact]
    public async Task Save_progress_before_the_player_ever_signed_in_shows_the_sign_in_screen_and_is_no_warning()
    {
        var network = new VirtualTimeProvider(TestServer.ServerStart);
        // No identity file yet: the silent sign-in at the start finds none.
        using var boot = Boot(network, Path.Combine(_config.Path, "never-made.json"));
        await Installed(boot, network);
        var game = boot.GameScope;
        var selection = game.Resolve<ICloudSavePanelStatusSelectionProvider>();
        Assert.False(boot.Root.Resolve<IDevicePlatformAuthProvider>().IsAuthenticated.CurrentValue);

        game.Resolve<ICloudSaveSettingsEntry>().Open();
        await RunUntil(boot, network, () => selection.Selected.CurrentValue == CloudSavePanelStatus.GameCenter, "the sign-in screen");

        Assert.Empty(CloudSaveLines(boot.EngineLog.Warnings()));
        Assert.Empty(CloudSaveLines(boot.EngineLog.Errors()));
    }

    // A malformed answer is the server's fault: one error line, and no warning about it besides.
    [Fact]
    public async Task A_garbage_answer_to_the_head_check_is_said_as_one_error()
    {
        var network = new VirtualTimeProvider(TestServer.ServerStart);
        using var boot = Boot(network);
        await Installed(boot, network);
        _server.Faults.Next("/v1/games/*/players/*/savegame", new Brasserio.Server.Faults.FaultAnswer.Garbage());
        var game = boot.GameScope;
        var selection = game.Resolve<ICloudSavePanelStatusSelectionProvider>();

        game.Resolve<ICloudSaveSettingsEntry>().Open();
        await RunUntil(boot, network, () => selection.Selected.CurrentValue == CloudSavePanelStatus.GenericError, "the error screen");

        Assert.Single(CloudSaveLines(boot.EngineLog.Errors()));
        Assert.Empty(CloudSaveLines(boot.EngineLog.Warnings()));
    }

    private static List<string> CloudSaveLines(IReadOnlyList<string> lines) => lines.Where(line => line.Contains("[CloudSave]", StringComparison.Ordinal)).ToList();

    [Fact]
    public async Task A_busy_server_during_the_interval_upload_is_no_error()
    {
        var network = new VirtualTimeProvider(TestServer.ServerStart);
        using var boot = Boot(network);
        await Installed(boot, network);
        var saver = Assert.IsType<CloudSaveSaver>(boot.Root.Resolve<ICloudSaveSaver>());
        var savegame = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();
        await Settled(boot, network, saver.ForceUpload(savegame));
        _server.Faults.Next("/v1/games/*/players/*/savegame/*", Busy());

        // What the save scheduler calls on its interval.
        ((ISavegameSaver)saver).Save(savegame);
        await RunUntil(boot, network, () => !saver.IsUploading, "the upload's end", networkPerFrame: 0.25);

        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
    }

    private static Brasserio.Server.Faults.FaultAnswer[] Busy() =>
        Enumerable.Range(0, 8).Select(_ => (Brasserio.Server.Faults.FaultAnswer)new Brasserio.Server.Faults.FaultAnswer.Status(503)).ToArray();

    // A computer of its own against the server. Booted in the test's own flow, not inside an async helper: the game's
    // texts are that flow's, and what the test calls on the game directly reads them.
    private BootedGame Boot(VirtualTimeProvider network, string? missingIdentity = null)
    {
        var identity = missingIdentity ?? Path.Combine(_config.Path, "identity.json");
        if (missingIdentity is null) Assert.NotNull(new DesktopIdentityFile(identity, new RecordingLogger()).ReadOrCreate());
        var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(_server.BaseAddress), NetworkClock = network, IdentityFile = identity,
        }, clockStart: TestServer.ServerStart);
        boot.RunUntilInGame();
        return boot;
    }

    private static Task Installed(BootedGame boot, VirtualTimeProvider network) =>
        RunUntil(boot, network, () => boot.Root.Resolve<IHalvardInstallationService>().IsInstalled.CurrentValue, "installed");

    private static async Task Settled(BootedGame boot, VirtualTimeProvider network, IPromise<Unit> promise)
    {
        var settled = false;
        promise.Then(_ => settled = true, _ => settled = true);
        await RunUntil(boot, network, () => settled, "the upload settled");
    }

    // The server answers in real time; the network's clock moves with the frames, by a frame's time unless told, and
    // fails the test once it passed what it was given.
    private static Task RunUntil(BootedGame boot, VirtualTimeProvider network, Func<bool> done, string what, double networkPerFrame = FrameSeconds,
        TimeSpan? within = null)
    {
        var end = network.GetUtcNow() + within;
        return boot.RunUntilAsync(() =>
        {
            if (done()) return true;
            Assert.False(network.GetUtcNow() >= end, $"{what} not done within {within?.TotalSeconds} s of the network's clock");
            network.AdvanceSeconds(networkPerFrame);
            return false;
        }, RealTimePatience.GameExchange, () => what);
    }
}

using System.Diagnostics;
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

/// <summary>A booted game whose server stops while it runs: the player is told so within seconds, and the server's marks go.</summary>
public sealed class DeadServerInTheGameTests : IAsyncLifetime
{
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
        using var boot = await Installed();
        // A cloud copy of a version this computer never stored: the saver holds a conflict, and the settings show its mark.
        var saver = boot.Root.Resolve<ICloudSaveSaver>();
        var savegame = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();
        await Settled(boot, saver.ForceUpload(savegame));
        boot.Root.Resolve<ICloudSaveVersionStorage>().Store(7);
        await Settled(boot, saver.Upload(savegame));
        var game = boot.GameScope;
        var entry = game.Resolve<ICloudSaveSettingsEntry>();
        var marks = game.Resolve<ISettingsNotificationProvider>();
        Assert.True(entry.ShowsConflictMark.CurrentValue);
        Assert.True(marks.IsAnyNotificationVisible.CurrentValue);

        await _server.DisposeAsync();
        _stopped = true;
        var selection = game.Resolve<ICloudSavePanelStatusSelectionProvider>();
        var waited = Stopwatch.StartNew();
        entry.Open();
        await GameAgainstServer.RunUntil(boot, () => selection.Selected.CurrentValue == CloudSavePanelStatus.NoInternet, "the no internet screen");

        Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.False(entry.ShowsConflictMark.CurrentValue);
        Assert.False(marks.IsAnyNotificationVisible.CurrentValue);
        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
    }

    [Fact]
    public async Task A_support_reply_marks_the_settings_while_the_server_answers_and_the_mark_goes_once_it_stopped()
    {
        using var boot = await Installed();
        var player = boot.Root.Resolve<IOrlundIdStorage>().Get().ValueOr("");
        var (ticket, _) = await _server.Server.Store.RunAsync(work => work.AddPlayerMessageAsync(player, "Where are my gems?", "en", "{}", 1));
        Assert.True(await TicketReport.ReplyAsync(_server.Server.Store, ticket, "On their way.", TimeProvider.System));
        var desk = boot.Root.Resolve<IHelpshiftService>();
        var game = boot.GameScope;
        var marks = game.Resolve<ISettingsNotificationProvider>();
        var button = Assert.Single(game.Resolve<IEnumerable<OpenSettingsPanelView>>());
        desk.RequestUnreadMessagesCount(true);
        await GameAgainstServer.RunUntil(boot, () => button.IsNotificationVisible, "the mark of the reply");
        Assert.True(marks.IsContactUsNotificationVisible.CurrentValue);

        await _server.DisposeAsync();
        _stopped = true;
        var waited = Stopwatch.StartNew();
        // The next poll finds the server gone.
        desk.RequestUnreadMessagesCount(true);
        await GameAgainstServer.RunUntil(boot, () => !button.IsNotificationVisible, "the mark gone");

        Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.False(marks.IsContactUsNotificationVisible.CurrentValue);
        Assert.Equal(1, desk.UnreadMessagesCount.CurrentValue);
        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
    }

    [Fact]
    public async Task A_busy_server_ends_save_progress_on_the_error_screen_and_is_said_as_a_warning_never_as_an_error()
    {
        // The network's clock moved by the test: the retries' waits pass at once.
        var network = new VirtualTimeProvider(TestServer.ServerStart);
        using var boot = await Installed(network);
        _server.Faults.Next("/v1/games/*/players/*/savegame", Enumerable.Range(0, 8).Select(_ => (Brasserio.Server.Faults.FaultAnswer)new Brasserio.Server.Faults.FaultAnswer.Status(503)).ToArray());
        var game = boot.GameScope;
        var selection = game.Resolve<ICloudSavePanelStatusSelectionProvider>();

        game.Resolve<ICloudSaveSettingsEntry>().Open();
        var deadline = DateTime.UtcNow + RealTimePatience.GameExchange;
        while (selection.Selected.CurrentValue is not (CloudSavePanelStatus.GenericError or CloudSavePanelStatus.NoInternet or CloudSavePanelStatus.Synchronized))
        {
            Assert.True(DateTime.UtcNow < deadline, "the sync did not end");
            network.AdvanceSeconds(0.25);
            boot.Pump.Step();
            await Task.Delay(1);
        }

        Assert.Equal(CloudSavePanelStatus.GenericError, selection.Selected.CurrentValue);
        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
    }

    // A computer of its own against the server, on the real network clock, once its player is installed.
    private async Task<BootedGame> Installed(TimeProvider? network = null)
    {
        var identity = Path.Combine(_config.Path, "identity.json");
        Assert.NotNull(new DesktopIdentityFile(identity, new RecordingLogger()).ReadOrCreate());
        var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(_server.BaseAddress), NetworkClock = network ?? new RealClockFrom(TestServer.ServerStart), IdentityFile = identity,
        }, clockStart: TestServer.ServerStart);
        boot.RunUntilInGame();
        await GameAgainstServer.RunUntil(boot, () => boot.Root.Resolve<IHalvardInstallationService>().IsInstalled.CurrentValue, "installed");
        return boot;
    }

    private static async Task Settled(BootedGame boot, IPromise<Unit> promise)
    {
        var settled = false;
        promise.Then(_ => settled = true, _ => settled = true);
        await GameAgainstServer.RunUntil(boot, () => settled, "the upload settled");
    }
}

using Brasserio.Server.Store;
using Brasserio.Services.Brindle;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Brindle;
using Brasserio.Tests.Backend.Halvard;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server.Store;

/// <summary>Real server processes under a load of writes: one killed mid-run, two sharing one PostgreSQL database.</summary>
[StartsEarly(12)]
public class AcknowledgedWriteTests
{
    private const int Devices = 4;
    private const int Saves = 16;
    private const int KillAfterAcknowledgements = 20;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_server_killed_mid_run_and_restarted_on_its_store_has_lost_no_acknowledged_write(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        var live = new LiveAddress();
        await using var first = await ServerProcess.StartAsync(test.Location);
        live.Up(first.Address);
        var acknowledged = 0;
        var killNow = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Devices past the mark wait for the kill: on a busy machine this thread could otherwise wake only after they
        // had finished every save, and the kill would come after the run instead of in the middle of it.
        var killing = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var devices = Enumerable.Range(0, Devices).Select(n => new WireDevice("device-" + n, live.After)).ToArray();

        var run = Task.WhenAll(devices.Select(device => Task.Run(async () =>
        {
            await device.InstallAsync();
            for (var save = 0; save < Saves; save++)
            {
                await device.UploadAsync(save);
                await device.SendEventsAsync(save, 5);
                if (Interlocked.Add(ref acknowledged, 2) < KillAfterAcknowledgements) continue;
                killNow.TrySetResult();
                await killing.Task;
            }
        })));
        await killNow.Task.WaitAsync(RealTimePatience.GameExchange);
        // The kill is signalled before the waiting devices are let go: on a loaded machine they could otherwise finish
        // every save before the signal. They go on sending while it dies: what is in flight is cut off, and each
        // waits for the next server.
        var kill = first.KillAsync();
        killing.TrySetResult();
        await kill;
        var atKill = Volatile.Read(ref acknowledged);
        await using var second = await ServerProcess.StartAsync(test.Location);
        live.Up(second.Address);
        // Up to a hundred writes against a server process that has just started: a busy machine takes many times the
        // few seconds they take otherwise.
        await run.WaitAsync(RealTimePatience.GameExchange);

        Assert.Empty(devices.SelectMany(d => d.Faults));
        // A device still at work when the server died had a request cut off or refused.
        Assert.InRange(atKill, KillAfterAcknowledgements, 2 * Devices * Saves - 1);
        Assert.True(devices.Sum(d => d.Unanswered) > 0, "the kill cut nothing off");
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        foreach (var device in devices)
        {
            // Its only writer, so its acknowledged versions are exactly 1, 2, 3 …: none repeated, none went back.
            Assert.Equal(Enumerable.Range(1, Saves).Select(v => (long)v), device.Uploads.Select(u => u.Version));
            var stored = await store.RunAsync(work => work.QueryAsync("SELECT version, checksum FROM cloud_savegames WHERE player_id = @id",
                r => (r.GetInt64(0), r.GetString(1)), new SqlArg("id", device.PlayerId)));
            Assert.Equal(device.Uploads[^1], Assert.Single(stored));
        }
        var events = (await store.RunAsync(work => work.QueryAsync("SELECT event_id, body FROM analytics_events",
            r => (Id: r.GetString(0), Body: r.GetString(1))))).ToList();
        Assert.Equal(events.Count, events.Select(e => e.Id).Distinct().Count());
        var acknowledgedEvents = devices.SelectMany(d => d.Events).ToDictionary();
        Assert.Equal(Devices * Saves * 5, acknowledgedEvents.Count);
        Assert.Equal(acknowledgedEvents.OrderBy(e => e.Key), events.ToDictionary(e => e.Id, e => e.Body).OrderBy(e => e.Key));
    }

    [SkippableFact]
    public async Task Two_servers_over_one_database_give_each_version_one_winner_and_both_read_the_newest()
    {
        await using var test = await TestStore.CreateAsync(StoreLocation.Postgres);
        await using var one = await ServerProcess.StartAsync(test.Location);
        await using var two = await ServerProcess.StartAsync(test.Location);
        using var kitA = new HalvardTestKit(one.Address);
        using var kitB = new HalvardTestKit(two.Address);
        await Task.WhenAll(kitA.BackendAnswers(), kitB.BackendAnswers());
        var a = kitA.NewDevice();
        var b = kitB.NewDevice();
        var player = await a.Installed();
        await b.Installed();
        const string account = "shared-account", proof = "desktop-identity-secret-0001";
        Assert.Null(await kitA.Settled(a.Accounts.RegisterAccount(AuthenticationProvider.testing, account, proof)));
        Assert.Null(await kitB.Settled(b.Accounts.RegisterAccount(AuthenticationProvider.testing, account, proof)));
        Assert.Equal(player, b.Installation.OrlundId.CurrentValue);
        using var cloudA = new CloudDevice(kitA, a);
        using var cloudB = new CloudDevice(kitB, b);

        var winners = new List<string>();
        for (var version = 0; version < 6; version++)
        {
            // Both start in the same instant against the version both last saw, each through its own process.
            var uploadA = cloudA.Settled(cloudA.Service.UploadSavegame($"from A over {version}", "{\"Id\":\"a\"}", version));
            var uploadB = cloudB.Settled(cloudB.Service.UploadSavegame($"from B over {version}", "{\"Id\":\"b\"}", version));
            var outcomes = await Task.WhenAll(uploadA, uploadB);

            var won = Assert.Single(outcomes, o => o.Error is null);
            var lost = Assert.Single(outcomes, o => o.Error is not null);
            Assert.Equal(version + 1, won.Value!.MetaDataDto.SavegameVersion);
            Assert.Equal(version + 1, Assert.IsType<CloudSaveConflictException>(lost.Error).MetaDataDto.SavegameVersion);
            winners.Add(outcomes[0].Error is null ? $"from A over {version}" : $"from B over {version}");
        }

        var readA = await cloudA.Settled(cloudA.Service.DownloadSavegame());
        var readB = await cloudB.Settled(cloudB.Service.DownloadSavegame());
        Assert.Equal((winners[^1], 6), (readA.Value!.Json, readA.Value.Head.MetaDataDto.SavegameVersion));
        Assert.Equal((winners[^1], 6), (readB.Value!.Json, readB.Value.Head.MetaDataDto.SavegameVersion));
    }

    /// <summary>
    /// The address of the server that is up. The first device whose request to it gets no answer marks it gone, and
    /// from then on every device waits for the next one.
    /// </summary>
    private sealed class LiveAddress
    {
        private readonly Lock _lock = new();
        private TaskCompletionSource<Uri> _current = New();

        public Task<Uri> After(Uri? failed)
        {
            lock (_lock)
            {
                if (failed is not null && _current.Task.IsCompletedSuccessfully && _current.Task.Result == failed) _current = New();
                return _current.Task;
            }
        }

        public void Up(Uri address)
        {
            lock (_lock)
            {
                if (_current.Task.IsCompleted) _current = New();
                _current.SetResult(address);
            }
        }

        private static TaskCompletionSource<Uri> New() => new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}

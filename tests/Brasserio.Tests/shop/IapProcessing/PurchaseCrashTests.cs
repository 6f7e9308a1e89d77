using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.IapPackages;
using Brasserio.Server.Faults;
using Brasserio.Server.Purchases;
using Brasserio.Services.Halvard;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.IapProcessing;

/// <summary>
/// A headless game child buys a gem pack over the real server and is killed half-way through the grant order; started
/// again over the same data folder, it ends with the purchase granted once and confirmed once. The server holds the
/// request the kill falls in, so where the child dies does not depend on the machine's speed. Each kill is a class of
/// its own, with a server of its own, so the two run side by side.
/// </summary>
public abstract class PurchaseCrashTests : IClassFixture<TestServer>, IDisposable
{
    protected const string VerifyPath = "/store/v1/players/*/receipts/verify";
    protected const string ConsumePath = "/store/v1/players/*/receipts/*/consume";
    // Bounds against a hang, not measures. Until a child has reached its store it is bounded by the processor time
    // it used, which a loaded machine hands out slowly but a healthy start-up does not exceed; from then on by the
    // wall clock, counted from the moment it got there. A start-up that neither works nor ends gets the last bound.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan StartUpWork = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan StartUpStall = TimeSpan.FromMinutes(5);
    private static readonly double PackGems = ShippedPack.Value.Get<IapItemsEntity>().Params.Single(r => r.IapId == (int)IapId.GemPack_1).Amount;

    private readonly TestServer _server;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brasserio-purchase-crash-" + Guid.NewGuid().ToString("N"));

    protected PurchaseCrashTests(TestServer server)
    {
        _server = server;
        server.Faults.Clear();
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Buys while the server holds the first request to <paramref name="heldPath"/>, kills the child once that is sent, and starts it again.</summary>
    protected async Task Killed_while_the_server_holds(string heldPath, FaultAnswer held)
    {
        var player = await Installed();
        _server.Faults.Next(heldPath, held);
        double gemsBefore;
        using var first = Child.Start(_folder, _server.BaseAddress, IapId.GemPack_1);
        {
            gemsBefore = (await first.Until(c => c.States.FirstOrDefault())).Gems;
            Assert.Equal(player, await first.Until(c => c.Player));
            await Until(first, () => Task.FromResult(Sent(heldPath) > 0));
            first.Kill();
        }
        var receipt = Assert.Single(await Receipts(player));
        Assert.Null(receipt.ConsumedAtMs);
        var confirmsBefore = Sent(ConsumePath);

        using var second = Child.Start(_folder, _server.BaseAddress, toBuy: null);
        await Until(second, async () => Assert.Single(await Receipts(player)).ConsumedAtMs is not null);
        // The grant reached the disk before its confirm reached the server.
        var granted = await second.Until(c => c.States.LastOrDefault(s => s.History.Contains(receipt.TransactionId)));
        second.Kill();

        Assert.Equal([receipt.TransactionId], granted.History);
        Assert.Equal(gemsBefore + PackGems, granted.Gems);
        Assert.Equal(gemsBefore + PackGems, second.States[^1].Gems);
        Assert.Equal(1, Sent(ConsumePath) - confirmsBefore);
        // Analytics heard of it once over both lives.
        Assert.Equal([receipt.TransactionId], first.Succeeded.Concat(second.Succeeded));
    }

    // The player installed as the game installs it, so the store opens on the first try instead of five seconds later.
    private async Task<string> Installed()
    {
        var player = "p" + Guid.NewGuid().ToString("N")[..12];
        var secret = await _server.IssueSecretAsync(player);
        var folder = new DataFolder(_folder);
        new ProtectedStore(folder, new RecordingLogger()).Set(PlayerSecretStorage.StoreKey, secret);
        var preferences = new KeyValueStore(folder, new RecordingLogger());
        preferences.SetString(OrlundIdStorage.OrlundIdKey, player);
        preferences.Save();
        return player;
    }

    private string LogTail()
    {
        var log = Path.Combine(_folder, "brasserio.log");
        return File.Exists(log) ? string.Join("\n", File.ReadLines(log).Where(l => !l.StartsWith(' ')).TakeLast(20)) : "(no log)";
    }

    private int Sent(string pattern)
    {
        var regex = new Regex("^" + Regex.Escape(pattern).Replace("\\*", "[^/]+") + "$", RegexOptions.CultureInvariant);
        return _server.Faults.Requests.Count(r => regex.IsMatch(r.Path));
    }

    private Task<IReadOnlyList<StoreReceipt>> Receipts(string player) =>
        _server.Server.Store.RunAsync(work => work.ReceiptsOfTypeAsync(player, nameof(ProductType.Consumable)));

    private async Task Until(Child child, Func<Task<bool>> done)
    {
        var since = DateTime.UtcNow;
        while (!await done())
        {
            child.WithinPatience(since, () => "the child's log ends:\n" + LogTail());
            await Task.Delay(20);
        }
    }

    /// <summary>A running purchase child and what it printed, read on a thread of its own.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process _process;
        private readonly Thread _reader;
        private readonly object _gate = new();
        private readonly List<string> _errors = [];
        private readonly List<(double Gems, string[] History)> _states = [];
        private readonly List<string> _succeeded = [];
        private string? _player;
        private DateTime? _storeAt;

        private Child(Process process)
        {
            _process = process;
            _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_gate) _errors.Add(e.Data); };
            _process.BeginErrorReadLine();
            _reader = new Thread(Read) { IsBackground = true };
            _reader.Start();
        }

        public static Child Start(string folder, Uri backend, IapId? toBuy)
        {
            var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var arg in new[] { "exec", ChildPath(), "purchase", folder, backend.AbsoluteUri }) info.ArgumentList.Add(arg);
            if (toBuy is { } id) info.ArgumentList.Add(id.ToString());
            return new Child(Process.Start(info)!);
        }

        public IReadOnlyList<(double Gems, string[] History)> States
        {
            get { lock (_gate) return _states.ToArray(); }
        }

        public IReadOnlyList<string> Succeeded
        {
            get { lock (_gate) return _succeeded.ToArray(); }
        }

        public string? Player
        {
            get { lock (_gate) return _player; }
        }

        public async Task<T> Until<T>(Func<Child, T?> read)
        {
            var since = DateTime.UtcNow;
            while (true)
            {
                if (read(this) is { } value && !Equals(value, default(T))) return value;
                WithinPatience(since, () => Errors);
                await Task.Delay(20);
            }
        }

        /// <summary>Fails once the child has ended, or has been given its patience for a wait begun at <paramref name="since"/>.</summary>
        public void WithinPatience(DateTime since, Func<string> details)
        {
            Assert.True(!_process.HasExited, "The child ended: " + Errors);
            DateTime? storeAt;
            lock (_gate) storeAt = _storeAt;
            if (storeAt is { } at)
            {
                Assert.True(DateTime.UtcNow < (at > since ? at : since) + Patience,
                    $"The child did not get there in {Patience.TotalSeconds} s: " + details());
            }
            else
            {
                Assert.True(_process.TotalProcessorTime < StartUpWork,
                    $"The child used {StartUpWork.TotalSeconds} s of processor time without reaching its store: " + details());
                Assert.True(DateTime.UtcNow < since + StartUpStall,
                    $"The child did not reach its store in {StartUpStall.TotalMinutes} minutes: " + details());
            }
        }

        /// <summary>Kills the child, then waits until everything it printed is read.</summary>
        public void Kill()
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            _reader.Join();
        }

        public void Dispose()
        {
            try
            {
                if (!_process.HasExited) Kill();
            }
            catch (InvalidOperationException) { }
            _process.Dispose();
        }

        private string Errors
        {
            get { lock (_gate) return string.Join("\n", _errors); }
        }

        private void Read()
        {
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                var parts = line.Split(' ');
                lock (_gate)
                {
                    if (parts[0] == "store") (_player, _storeAt) = (parts[1], DateTime.UtcNow);
                    else if (parts[0] == "succeeded") _succeeded.Add(parts[1]);
                    else if (parts[0] == "state")
                        _states.Add((double.Parse(parts[1], CultureInfo.InvariantCulture), parts.Length > 2 && parts[2].Length > 0 ? parts[2].Split(',') : []));
                }
            }
        }

        private static string ChildPath()
        {
            var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var tests = testOutput.Parent!.Parent!.Parent!.Parent!.FullName;
            return Path.Combine(tests, "Brasserio.SaveChild", "bin", testOutput.Parent.Name, testOutput.Name, "Brasserio.SaveChild.dll");
        }
    }
}

[StartsEarly(9)]
public sealed class PurchaseKilledDuringVerifyTests(TestServer server) : PurchaseCrashTests(server)
{
    [Fact]
    public Task A_game_killed_while_its_receipt_is_checked_grants_the_purchase_once_after_the_restart() =>
        // Held past the kill: the check never answers the first child.
        Killed_while_the_server_holds(VerifyPath, new FaultAnswer.Delay(TimeSpan.FromSeconds(20)));
}

[StartsEarly(12)]
public sealed class PurchaseKilledBeforeConfirmTests(TestServer server) : PurchaseCrashTests(server)
{
    [Fact]
    public Task A_game_killed_after_saving_its_grant_and_before_the_confirm_only_confirms_it_after_the_restart() =>
        // Dropped unanswered and unconsumed: as if the child died before the confirm left it.
        Killed_while_the_server_holds(ConsumePath, new FaultAnswer.Drop());
}

/*
 * Runs the early-game test from end to end: a private backend server, a booted game and the cash
 * that arrives at 21:00. Setup cuts the shipped test table down to one row, writes it to a
 * temporary folder and starts the server on it. The game then logs in, is sampled and receives the
 * payload, which the test sees as a fixed revenue of 1000. From there the game clock is moved by
 * hand across the payout time and the cash before and after is compared.
 */
using System.Text.Json.Nodes;
using Brasserio.Engine.Scenes;
using Brasserio.Features.ABTesting;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Management;
using Brasserio.Engine;
using Brasserio.Server;
using Brasserio.Server.Store;
using Brasserio.Server.AbTests;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Analytics.ABTestingFeatures;

/// <summary>
/// A booted game against a server whose only open test is the shipped early-game test, every player in its test group:
/// the fixed revenue reaches the day's profit and is paid at 21:00.
/// </summary>
[StartsEarly]
public sealed class EarlyGameInTheGameTests : IAsyncLifetime
{
    private readonly TempFolder _tables = new();
    private readonly TempFolder _store = new();
    private BackendServer _server = null!;

    public async Task InitializeAsync()
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(AbTestTable.DefaultFolder, "tests.json")))!.AsArray();
        // Cloned because a JsonNode can have just one parent; adding the row to a new array while
        // it still belongs to the parsed table would throw.
        var row = shipped.Single(r => (string?)r!["feature"] == "SpeedUpEarlyGame")!.DeepClone();
        // Replaces the shipped end date, so the outcome does not depend on when the shipped test
        // stops sampling.
        row["sampleEndDate"] = "2036-01-01T00:00:00Z";
        // Keeps the groups whose featureEnabled is true and drops those where it is false or
        // missing, so sampling cannot put the player in a group without the feature. Each group is
        // cloned for the same parent rule as the row.
        row["groups"] = new JsonArray(row["groups"]!.AsArray().Where(g => (bool?)g!["featureEnabled"] == true).Select(g => g!.DeepClone()).ToArray());
        File.WriteAllText(Path.Combine(_tables.Path, "tests.json"), new JsonArray(row).ToJsonString());
        // Port 0 lets the system choose a free port, so the game has to be given BaseAddress after
        // the start. The server runs on a virtual clock that begins at the same moment as the
        // game's.
        _server = await BackendServer.StartAsync(new BackendServerSettings
        {
            Urls = ["http://127.0.0.1:0"],
            Store = StoreLocation.SqliteFile(Path.Combine(_store.Path, "backend.sqlite")),
            Clock = new VirtualTimeProvider(TestServer.ServerStart),
            AbTestFolder = _tables.Path,
            Log = _ => { },
        });
    }

    public async Task DisposeAsync()
    {
        // The server goes first because its database file lies in one of the folders deleted next.
        await _server.DisposeAsync();
        _store.Dispose();
        _tables.Dispose();
    }

    [Fact]
    public async Task The_fixed_revenue_counts_in_the_daily_profit_and_is_paid_at_21()
    {
        using var temp = new TempFolder();
        using var boot = new BootedGame(new GameBootOptions { BackendServer = new RemoteBackendServer(_server.BaseAddress), SaveClock = TimeProvider.System,
            DrawsWorld = false, LaysOutInterface = false }, temp.Folder, clockStart: TestServer.ServerStart);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var revenue = game.Resolve<IFixedRevenueProvider>().CurrentRestaurantFixedRevenue;
        var profits = game.Resolve<IDailyProfitsProvider>();

        // The payload comes from the server after login, so being in the game is not enough; the
        // revenue turning 1000 marks the feature as active.
        await GameAgainstServer.RunUntil(boot, () => revenue.CurrentValue == 1000, "the early-game test switched on");

        // The shipped Diner's car park is locked: its day's figure is the fixed revenue alone.
        Assert.Equal(1000, profits.ParkingProfitsPerDay.CurrentValue, 6);
        var clock = game.Resolve<IGameTimeModifier>();
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount;
        // Stops one minute before the payout and steps once, so that whatever was earned on the
        // way is already in the baseline.
        clock.SkipToTime(new TimeSpan(20, 59, 0));
        boot.Pump.Step();
        var atTwenty = cash.CurrentValue;
        // The cash is read straight after the skip without another step: the payment happens
        // inside SkipToTime, and no further frame can add other income to the 1000.
        clock.SkipToTime(new TimeSpan(21, 0, 0));
        Assert.Equal(atTwenty + 1000, cash.CurrentValue, 6);
    }
}

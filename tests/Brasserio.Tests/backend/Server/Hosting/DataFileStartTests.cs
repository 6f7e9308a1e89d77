using Brasserio.Server;
using Brasserio.Server.AbTests;
using Brasserio.Server.Player;
using Brasserio.Server.Purchases;
using Brasserio.Server.Social;
using Brasserio.Server.Store;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server.Hosting;

/// <summary>The operator's data files, each broken in turn beside the shipped others, at a real start of the server.</summary>
public class DataFileStartTests
{
    private const string GoodSeason =
        """{"id": 1, "repetitions": 1, "theme": 0, "rewardVariant": 0, "minVersion": "0.1", "announceAtUtc": "2026-01-04T00:00:00Z", "startAtUtc": "2026-01-05T00:00:00Z", "endAtUtc": "2026-01-11T00:00:00Z", "repeatEveryDays": 0}""";

    [Theory]
    [InlineData("live-events/season.json", "[null]", "season.json: at $[0]: the row is null.")]
    [InlineData("live-events/season.json", "[" + GoodSeason + ", null]", "season.json: at $[1]: the row is null.")]
    [InlineData("live-events/season.json", "[{" + "\"themeOnDays\": [null], " + "\"id\": 1, \"repetitions\": 1, \"theme\": 0, \"rewardVariant\": 0, \"minVersion\": \"0.1\", \"announceAtUtc\": \"2026-01-04T00:00:00Z\", \"startAtUtc\": \"2026-01-05T00:00:00Z\", \"endAtUtc\": \"2026-01-11T00:00:00Z\", \"repeatEveryDays\": 0}]", "season.json: at $[0].themeOnDays: Its item [0] is null")]
    [InlineData("ab-tests/tests.json", "[null]", "tests.json are not valid: at $[0]: the row is null.")]
    [InlineData("neighbours/neighbours.json", "[null]", "neighbours.json are not valid: at $[0]: the row is null.")]
    [InlineData("store/LocalStorePricesEntity.json", "[null]", "LocalStorePricesEntity.json is not valid: at $[0]: the row is null.")]
    [InlineData("store/LocalStorePricesEntity.json", """[{"StoreId": null, "UsdCents": 5}]""", "LocalStorePricesEntity.json is not valid: at $[0].StoreId")]
    [InlineData("store/LocalStorePricesEntity.json", """[{"StoreId": "a", "UsdCents": 5, "Currency": "EUR"}]""", "LocalStorePricesEntity.json is not valid: at $[0].Currency")]
    [InlineData("store/LocalStorePricesEntity.json", "null", "LocalStorePricesEntity.json is not valid: the file holds null")]
    [InlineData("store/LocalStorePricesEntity.json", """[{"StoreId": "a", "UsdCents": 5}, {"StoreId": "a", "UsdCents": 6}]""", "LocalStorePricesEntity.json row 2: StoreId a is given twice")]
    [InlineData("store/LocalStorePricesEntity.json", """[{"StoreId": "a", "UsdCents": -5}]""", "LocalStorePricesEntity.json row 1: UsdCents -5 is negative")]
    public async Task A_broken_data_file_stops_the_start_naming_the_file_and_the_fault_and_makes_no_store(string file, string json, string expected)
    {
        using var folder = new TempFolder();
        var settings = ShippedDataIn(folder);
        File.WriteAllText(Path.Combine(folder.Path, file), json);
        var store = folder.File(Path.Combine("store-folder", "backend.sqlite"));

        var refusal = await Assert.ThrowsAsync<InvalidDataException>(() => BackendServer.StartAsync(settings with
        {
            Urls = ["http://127.0.0.1:0"], Store = StoreLocation.SqliteFile(store),
        }));

        Assert.Contains(expected, refusal.Message);
        Assert.False(Directory.Exists(Path.GetDirectoryName(store)), "the refused start made a store");
    }

    // The shipped data files, copied so that a test may break one; the store is left for the test to name.
    private static BackendServerSettings ShippedDataIn(TempFolder folder)
    {
        var settings = new BackendServerSettings
        {
            Store = StoreLocation.SqliteFile(folder.File("unused.sqlite")),
            ScheduleFolder = folder.File("live-events"), AbTestFolder = folder.File("ab-tests"),
            NeighbourFolder = folder.File("neighbours"), StorePriceFolder = folder.File("store"),
        };
        foreach (var (from, to) in (IEnumerable<(string, string)>)[(LiveEventSchedule.DefaultFolder, settings.ScheduleFolder),
                     (AbTestTable.DefaultFolder, settings.AbTestFolder), (NeighbourTable.DefaultFolder, settings.NeighbourFolder),
                     (StorePriceList.DefaultFolder, settings.StorePriceFolder)])
        {
            Directory.CreateDirectory(to);
            foreach (var shipped in Directory.GetFiles(from, "*.json")) File.Copy(shipped, Path.Combine(to, Path.GetFileName(shipped)));
        }
        return settings;
    }
}

/*
 * Exercises the repair that runs on a savegame's JSON before it becomes typed data. Most tests
 * edit a JSON tree, let the repair change it in place and then look at the tree, the deserialized
 * result or the logged errors. The last one goes through the full loader with a file whose text is
 * not valid JSON.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Currencies;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.App.SavegameSystem.Loading;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.Currencies;

[StartsEarly]
public sealed class StoredAmountsRepairTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Takes the fixture as a parameter because the loader test logs to its rig's fixture, not to
    /// the one held by this class.
    /// </summary>
    private static IEnumerable<string> Errors(SavegameFixture fixture) =>
        fixture.Logger.Entries.Where(e => e.Level >= Brasserio.Packages.Logging.LogLevel.Error).Select(e => e.Message);

    /// <summary>
    /// Goes through text to get an editable tree, in which an amount can be set to things a double
    /// property could not hold, such as a word or true.
    /// </summary>
    private JsonObject NewData() => JsonNode.Parse(_fixture.Parser.ToJson(_fixture.Factory.CreateNew().Data))!.AsObject();

    private static JsonObject Diner(JsonObject data) => data["RestaurantCollectionSavegame"]!["RestaurantSavegames"]![0]!.AsObject();

    /// <summary>
    /// The repair changes the given tree itself, so deserializing that same tree afterwards shows
    /// what the game would receive.
    /// </summary>
    private SavegameData Repaired(JsonObject data)
    {
        new StoredAmountsRepair(_fixture.Logger).Repair(new JsonMigrationObject(data));
        return _fixture.Parser.FromJson<SavegameData>(data.ToJsonString());
    }

    /// <summary>
    /// A finite amount above the limit is capped, a negative one becomes 0 and a number written as
    /// a string is read as that number. Whatever is no finite number becomes 0 as well: 1e308 still
    /// fits a double and is capped, while 1e999 is beyond its range and ends at 0.
    /// </summary>
    [Theory]
    [InlineData("1e308", StoredAmountsRepair.MaxAmount)]
    [InlineData("2.5e246", StoredAmountsRepair.MaxAmount)]
    [InlineData("-1000", 0d)]
    [InlineData("-0.5", 0d)]
    [InlineData("1e999", 0d)]
    [InlineData("\"NaN\"", 0d)]
    [InlineData("\"Infinity\"", 0d)]
    [InlineData("\"-Infinity\"", 0d)]
    [InlineData("\"250\"", 250d)]
    [InlineData("\"lots\"", 0d)]
    [InlineData("true", 0d)]
    public void An_impossible_amount_is_repaired_in_every_record_that_stores_one(string stored, double repaired)
    {
        var data = NewData();
        // The text is parsed anew for each place because a JSON node can have only one parent;
        // assigning one node twice would throw.
        Diner(data)["CashSavegame"]!["Amount"] = JsonNode.Parse(stored);
        data["GemSavegame"]!["Amount"] = JsonNode.Parse(stored);
        data["GameItemCollectionSavegame"]!["GameItemSavegames"]![0]!["Amount"] = JsonNode.Parse(stored);
        data["PlayerStatisticsSavegame"]!["CurrencyStatisticsCollectionSavegame"]!["CurrencyStatisticsSavegames"]![0]!["MaxHeldAmount"] = JsonNode.Parse(stored);

        var loaded = Repaired(data);

        Assert.Equal(repaired, loaded.RestaurantCollectionSavegame.RestaurantSavegames[0].CashSavegame.Amount);
        Assert.Equal(repaired, loaded.GemSavegame.Amount);
        Assert.Equal(repaired, loaded.GameItemCollectionSavegame.GameItemSavegames[0].Amount);
        Assert.Equal(repaired, loaded.PlayerStatisticsSavegame.CurrencyStatisticsCollectionSavegame.CurrencyStatisticsSavegames[0].MaxHeldAmount);
        // Each repair is logged where it was made; the other restaurants keep their cash.
        Assert.Equal(4, Errors(_fixture).Count());
        Assert.Contains(Errors(_fixture), e => e.StartsWith("[Savegame] RestaurantCollectionSavegame.RestaurantSavegames[0].CashSavegame.Amount "));
        Assert.Equal(1000, loaded.RestaurantCollectionSavegame.RestaurantSavegames[1].CashSavegame.Amount);
    }

    [Fact]
    public void A_sound_document_is_left_as_it_is()
    {
        var data = NewData();
        // A fractional amount within the limits must survive too, so the repair may not round.
        Diner(data)["CashSavegame"]!["Amount"] = 132.5;
        var before = data.ToJsonString();

        new StoredAmountsRepair(_fixture.Logger).Repair(new JsonMigrationObject(data));

        Assert.Equal(before, data.ToJsonString());
        Assert.Empty(Errors(_fixture));
    }

    [Fact]
    public void The_largest_amount_still_reads_short()
    {
        Assert.Equal("1cz", Brasserio.Packages.Formatting.NumberFormatter.MinifyValue(StoredAmountsRepair.MaxAmount, "N0"));
    }

    /// <summary>
    /// The string only labels the case in the test output; the flag chooses between the compressed
    /// and the plain file form.
    /// </summary>
    public static TheoryData<string, bool> BareWords => new()
    {
        { "packed", true },
        { "plain", false },
    };

    // A hand-edited file with bare NaN or Infinity is no JSON at all; it loads with those amounts repaired, the rest kept.
    [Theory]
    [MemberData(nameof(BareWords))]
    public void A_savegame_with_bare_NaN_and_Infinity_loads_with_them_repaired(string _, bool packed)
    {
        using var rig = new LoaderRig(repairs: f => [new StoredAmountsRepair(f.Logger)]);
        var saved = rig.Fixture.Factory.CreateNew();
        // The unusual numbers make the text replacements below hit just these two amounts. The
        // replacements also rely on the serializer writing no space after the colon; otherwise the
        // amounts would stay and the zero checks would fail.
        saved.Data.GemSavegame.Amount = 123456;
        saved.Data.RestaurantCollectionSavegame.RestaurantSavegames[0].CashSavegame.Amount = 987654;
        saved.Data.RestaurantCollectionSavegame.RestaurantSavegames[0].StarsSavegame.Stars = 7;
        var document = rig.Fixture.Parser.ToJson(saved).Replace("\"Amount\":123456", "\"Amount\":NaN").Replace("\"Amount\":987654", "\"Amount\": -Infinity");
        // In the packed form the outer object is valid JSON and the bare words sit inside the
        // compressed Data string, so they only come to light after unpacking.
        rig.Write(rig.MainPath, packed
            ? "{\"Id\":\"" + saved.Id + "\",\"Version\":" + saved.Version + ",\"Data\":\"" + new GzipCompression().Compress(document) + "\"}"
            : document);

        var loaded = rig.Service.LoadLocal();

        Assert.Equal(saved.Id, loaded.Id);
        Assert.Equal(0, loaded.Data.GemSavegame.Amount);
        Assert.Equal(0, loaded.Data.RestaurantCollectionSavegame.RestaurantSavegames[0].CashSavegame.Amount);
        Assert.Equal(7, loaded.Data.RestaurantCollectionSavegame.RestaurantSavegames[0].StarsSavegame.Stars);
        // The file must load as itself, with no recovery notice waiting for the player.
        Assert.Null(rig.Recovery.PendingNotice.CurrentValue);
        Assert.Equal(2, Errors(rig.Fixture).Count(e => e.Contains("which the game cannot hold")));
    }
}

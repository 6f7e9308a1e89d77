/*
 * Follows savegames through storage: packing into an envelope, writing the file, fetching it,
 * unpacking and building the records again. The first tests check that the round trip preserves
 * the JSON exactly, for packed and plain files alike. The later ones feed in missing, malformed,
 * damaged or oversized files and check where the problem surfaces: the fetcher returns an error
 * with a reason, while the converter throws for an envelope it cannot unpack. Tests that write raw
 * bytes create the fixture's folder themselves first.
 */
using Brasserio.Features.SavegameSystem;
using System.Text;
using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem;

[StartsEarly]
public sealed class SavegameStorageTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_new_savegame_packs_writes_reads_and_unpacks_byte_for_byte()
    {
        var savegame = _fixture.Factory.CreateNew();
        var json = _fixture.Parser.ToJson(savegame);
        var writer = new LocalSavegameFileWriter(_fixture.Paths);

        // Packing takes two steps: the converter puts the savegame's data into an envelope, and
        // the parser turns that envelope into the text that is stored.
        writer.WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));
        var fetched = _fixture.Fetcher.Fetch().ToResult();
        var unpacked = _fixture.Converter.FromStorable(fetched.Value);
        var loaded = _fixture.Factory.Create(unpacked).ToResult().Value;

        Assert.Equal(84, fetched.Value.Version);
        Assert.Equal(84, unpacked.Version);
        // Unpacking has to give back the original text itself, not merely equal records. The next
        // check shows that building the records and writing them again does not change it either.
        Assert.Equal(json, unpacked.JsonString);
        Assert.Equal(json, _fixture.Parser.ToJson(loaded));
        Assert.Equal(savegame.Id, loaded.Id);
        Assert.StartsWith("""{"Id":""", json);
        Assert.Contains(""","Data":{"MetaDataSavegame":{"CreatedAtUtc":""", json);
    }

    [Fact]
    public void A_pack_straight_to_utf8_holds_what_the_text_path_holds_and_reuses_its_buffers_cleanly()
    {
        var big = _fixture.Factory.CreateNew();
        // This savegame shares its data with the big one and differs in its one-character id, so
        // its envelope is not the same. Leftovers of a longer earlier pack would break the JSON or
        // the id.
        var small = new Savegame("s", big.Version, big.Data);
        var converter = _fixture.Converter;
        var viaText = JsonNode.Parse(_fixture.Parser.ToJson(converter.ToStorable(big)))!;

        // The bytes are copied to a string at once, because the next PackUtf8 call writes into the
        // same buffers and would change what the returned memory shows.
        var first = Encoding.UTF8.GetString(converter.PackUtf8(big).Span);
        // Parsed nodes are compared and not texts, so a different escaping of the same value on
        // the two paths does not count as a difference.
        Assert.True(JsonNode.DeepEquals(viaText, JsonNode.Parse(first)));
        Assert.Equal(_fixture.Parser.ToJson(big), converter.FromStorable(new SavegameJsonObject(84, first)).JsonString);

        // A second pack into the same buffers leaves nothing of the first behind.
        var second = Encoding.UTF8.GetString(converter.PackUtf8(small).Span);
        Assert.Equal("s", (string?)JsonNode.Parse(second)!["Id"]);
        // Packing the big savegame again must repeat the first result exactly, so neither the
        // small pack in between nor the earlier run may leave a trace.
        Assert.Equal(first, Encoding.UTF8.GetString(converter.PackUtf8(big).Span));

        var writer = new LocalSavegameFileWriter(_fixture.Paths);
        writer.WriteSavegame(converter.PackUtf8(big).Span);
        var loaded = _fixture.Load().Value;
        Assert.Equal(big.Id, loaded.Id);
    }

    [Fact]
    public void The_envelope_carries_id_version_and_metadata_in_the_clear()
    {
        var savegame = _fixture.Factory.CreateNew();
        var envelope = JsonNode.Parse(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)))!.AsObject();

        // The order of the members is checked too. The metadata is held twice, here in readable
        // form and again inside the packed data, so it can be read without unpacking.
        Assert.Equal(["Id", "Version", "MetaDataSavegame", "Data"], envelope.Select(m => m.Key));
        Assert.Equal(savegame.Id, (string?)envelope["Id"]);
        Assert.Equal("1.4.2", (string?)envelope["MetaDataSavegame"]!["ClientVersion"]);
    }

    [Fact]
    public void A_plain_savegame_file_loads_unchanged()
    {
        var savegame = _fixture.Factory.CreateNew();
        var json = _fixture.Parser.ToJson(savegame);
        _fixture.WriteMain(json);

        var fetched = _fixture.Fetcher.Fetch().ToResult().Value;
        var unpacked = _fixture.Converter.FromStorable(fetched);

        // A file whose data is not packed needs no conversion, so the converter hands back the
        // very object it was given.
        Assert.Same(fetched, unpacked);
        Assert.Equal(savegame.Id, _fixture.Factory.Create(unpacked).ToResult().Value.Id);
        // The logger passes on nothing but errors, so an empty list means that the plain form was
        // not treated as a problem.
        Assert.Empty(_fixture.Logger.Entries);
    }

    /// <summary>
    /// The cases follow the order of the checks: no file, an empty file, text that is no JSON
    /// object, then an object without a usable version. An array is valid JSON but still counts as
    /// a parsing error, and version 0 is treated like a missing one.
    /// </summary>
    [Theory]
    [InlineData(null, LoadErrorReason.NoFile, "Could not find the savegame file.")]
    [InlineData("", LoadErrorReason.EmptyJsonString, "The Json contained in the local file is empty.")]
    [InlineData("[]", LoadErrorReason.JsonParsing, "Error when parsing JSON string: \r\n")]
    [InlineData("{\"Id\":", LoadErrorReason.JsonParsing, "Error when parsing JSON string: \r\n")]
    [InlineData("{}", LoadErrorReason.NoVersion, "The JObject did not contain any version information: \r\n")]
    [InlineData("{\"Version\":0}", LoadErrorReason.NoVersion, "The JObject did not contain any version information: \r\n")]
    [InlineData("{\"Version\":\"abc\"}", LoadErrorReason.NoVersion, "The JObject did not contain any version information: \r\n")]
    public void A_file_that_is_no_savegame_fails_with_its_reason(string? content, LoadErrorReason reason, string descriptionStart)
    {
        // Null means that no file is written at all, which is a different failure from an empty
        // file.
        if (content is not null) _fixture.WriteMain(content);

        var error = _fixture.Fetcher.Fetch().ToResult().Error!;

        Assert.Equal(reason, error.Reason);
        // Some failures append the text of their cause, so just the start of the description is
        // fixed.
        Assert.StartsWith(descriptionStart, error.Description);
    }

    [Fact]
    public void A_version_that_cannot_be_read_carries_the_reading_error_and_the_root()
    {
        _fixture.WriteMain("""{"Version":"abc"}""");
        var error = _fixture.Fetcher.Fetch().ToResult().Error!;
        // A version that is present but not a number carries its FormatException along, and the
        // data holds the root for inspection. In the last check the version is simply missing, so
        // there is no cause and nothing follows the line break.
        Assert.Contains(nameof(FormatException), error.Description);
        Assert.Equal("""{"Version":"abc"}""", error.Data);
        Assert.Equal("The JObject did not contain any version information: \r\n", new SavegameFetcherUtility().ConvertToFetchResult("{}").ToResult().Error!.Description);
    }

    [Fact]
    public void A_given_text_skips_the_empty_check()
    {
        var fetcher = new TextSavegameFetcher(_fixture.Utility);
        // An empty text goes straight to the parser and fails there, whereas the file fetchers
        // report EmptyJsonString for an empty file.
        Assert.Equal(LoadErrorReason.JsonParsing, fetcher.Fetch("").ToResult().Error!.Reason);
        // Fetching needs just the version: an object without id or data is accepted at this stage.
        Assert.Equal(12, fetcher.Fetch("""{"Version":12}""").ToResult().Value.Version);
    }

    [Theory]
    [InlineData("not base64!", "not valid Base64")]
    [InlineData("CgAAAAECAwQFBgc=", "")]                                  // a count, then no GZip member
    [InlineData("////fx+LCABYJi9rAv8DAAAAAAAAAAAA", "more than the")]    // claims 2 GiB
    public void A_damaged_envelope_fails_with_its_own_cause(string data, string cause)
    {
        // With two dollar signs, single braces are plain JSON and {{data}} is the inserted value.
        var text = $$"""{"Id":"x","Version":84,"MetaDataSavegame":null,"Data":"{{data}}"}""";
        _fixture.WriteMain(text);

        // The fetch succeeds because the envelope itself is sound JSON with a version. The damage
        // lies in the data and surfaces when the converter unpacks it.
        var fetched = _fixture.Fetcher.Fetch().ToResult().Value;
        var damaged = Assert.Throws<InvalidDataException>(() => _fixture.Converter.FromStorable(fetched));
        Assert.Contains(cause, damaged.Message);
    }

    [Fact]
    public void A_plain_savegame_with_bytes_that_are_not_utf8_is_a_read_error_not_a_patched_text()
    {
        var json = _fixture.Parser.ToJson(_fixture.Factory.CreateNew());
        var bytes = Encoding.UTF8.GetBytes(json).ToList();
        // The search text "Id" with its quotes takes four characters, the colon and the opening
        // quote two more, so + 6 lands inside the id's value. The character index serves as a byte
        // index because nothing but ASCII comes before it. 0xC3 opens a two-byte sequence and 0x28
        // cannot continue it, so the file is not valid UTF-8.
        bytes.InsertRange(json.IndexOf("\"Id\"", StringComparison.Ordinal) + 6, new byte[] { 0xC3, 0x28 });
        Directory.CreateDirectory(_fixture.Folder);
        File.WriteAllBytes(_fixture.MainPath, bytes.ToArray());

        var error = _fixture.Fetcher.Fetch().ToResult().Error!;

        // A lenient decoder would put replacement characters into the id and load it changed. The
        // read has to fail instead.
        Assert.Equal(LoadErrorReason.Unknown, error.Reason);
        Assert.StartsWith("Error when reading the local file:\r\n", error.Description);
    }

    [Fact]
    public void A_plain_savegame_written_with_a_byte_order_mark_still_loads()
    {
        var savegame = _fixture.Factory.CreateNew();
        Directory.CreateDirectory(_fixture.Folder);
        // This encoding puts the three-byte mark in front of the JSON. The fetcher has to skip it,
        // as a JSON parser does not accept it as the start of a document.
        File.WriteAllText(_fixture.MainPath, _fixture.Parser.ToJson(savegame), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(savegame.Version, _fixture.Fetcher.Fetch().ToResult().Value.Version);
    }

    [Fact]
    public void A_file_far_larger_than_any_savegame_is_a_read_error_not_a_crash()
    {
        Directory.CreateDirectory(_fixture.Folder);
        // SetLength gives the file its size without content being written, one byte above the
        // limit and so the smallest size to be refused. The using closes the file before the
        // fetcher opens it.
        using (var file = File.Create(_fixture.MainPath)) file.SetLength(FileSavegameFetcher.MaxFileBytes + 1);

        var error = _fixture.Fetcher.Fetch().ToResult().Error!;

        Assert.Equal(LoadErrorReason.Unknown, error.Reason);
        Assert.StartsWith("Error when reading the local file:\r\n", error.Description);
    }

    [Fact]
    public void The_backup_fetcher_reads_the_backup_file()
    {
        new LocalSavegameFileWriter(_fixture.Paths).WriteBackup("""{"Version":7}""");
        Assert.Equal(7, new LocalBackupSavegameFetcher(_fixture.Paths, _fixture.Utility).Fetch().ToResult().Value.Version);
        // A backup exists here but no main file, and the main fetcher still reports NoFile: it
        // does not fall back to the backup by itself.
        Assert.Equal(LoadErrorReason.NoFile, new LocalSavegameFetcher(_fixture.Paths, _fixture.Utility).Fetch().ToResult().Error!.Reason);
        // The backup is written without a byte order mark.
        Assert.False(File.ReadAllBytes(_fixture.Paths.GetCompleteBackupPath()).AsSpan().StartsWith(Encoding.UTF8.Preamble));
    }
}

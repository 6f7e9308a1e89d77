/*
 * Compares two serializers on the same savegames: the compiled one behind SavegameJsonParser and a
 * reflection-based one that serves as the reference. Document supplies three inputs by name, a new
 * savegame, a generated sample and a stored golden file, and the theories run each through writing
 * and reading. Another test walks the sample to prove that it fills the collections, since the
 * comparison covers no more than the documents contain. The rest check the envelope, the interface
 * form and the refusal of an unknown type.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Extensions;

namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>
/// The savegame's compiled serializer against the reflection one the game used before it: the same documents come out
/// byte for byte, and the same records come back in, so no stored savegame reads or writes differently.
/// </summary>
public sealed class SavegameJsonFormatTests
{
    /// <summary>
    /// The file is read from the test's output folder, so the build has to copy it there.
    /// </summary>
    private static readonly string GoldenPath = Path.Combine(AppContext.BaseDirectory, "migrations", "Golden", "Version84.json");

    private static readonly SavegameJsonParser Compiled = new(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));

    // The same settings with their metadata made by reflection, as they were: the oracle.
    private static readonly JsonSerializerOptions Reflected =
        JsonSerializerSettingsProvider.Create(new JsonConvertersProvider().GetConverters(), new DefaultJsonTypeInfoResolver());

    /// <summary>
    /// The cases are names and not savegames, so a test runner can list and rerun them. The names
    /// must match the cases in Document.
    /// </summary>
    public static TheoryData<string> Documents => ["new player", "every member and collection", "golden version 84"];

    private static Savegame Document(string name)
    {
        switch (name)
        {
            case "new player":
                // The fixture is disposed on return, but the savegame has been built in memory by
                // then and needs neither folder nor scope.
                using (var fixture = new SavegameFixture()) return fixture.Factory.CreateNew();
            case "every member and collection":
                return new Savegame("sample", 84, (SavegameData?)Reflected.CreateSample(typeof(SavegameData)));
            default:
                // Any name without a case of its own ends here, so a mistyped one loads the golden
                // file.
                return JsonSerializer.Deserialize<Savegame>(File.ReadAllText(GoldenPath), Reflected)!;
        }
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_savegame_is_written_byte_for_byte_as_the_reflection_serializer_wrote_it(string document)
    {
        var savegame = Document(document);

        var reflected = JsonSerializer.Serialize(savegame, Reflected);
        Assert.Equal(reflected, Compiled.ToJson(savegame));
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        // The writer buffers its output and flushes when disposed. The inner using must therefore
        // end before WrittenSpan is read, or the tail of the document would be missing.
        using (var writer = new Utf8JsonWriter(buffer)) Compiled.WriteJson(writer, savegame);
        Assert.Equal(reflected, System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_stored_savegame_reads_back_into_the_records_the_reflection_serializer_made(string document)
    {
        var text = JsonSerializer.Serialize(Document(document), Reflected);

        // The records are compared by writing them with the reference serializer again, so a
        // member lost or changed while reading shows up as a difference in the text. The text and
        // the UTF-8 overload are both tried.
        Assert.Equal(text, JsonSerializer.Serialize(Compiled.FromJson<Savegame>(text), Reflected));
        Assert.Equal(text, JsonSerializer.Serialize(Compiled.FromJson<Savegame>(System.Text.Encoding.UTF8.GetBytes(text)), Reflected));
    }

    [Fact]
    public void The_sample_document_reaches_every_collection_of_the_tree()
    {
        var text = JsonSerializer.Serialize(Document("every member and collection"), Reflected);

        var empty = new List<string>();
        // An empty collection would hide its element type from the comparisons above, so the paths
        // of empty arrays are gathered and must be none.
        Walk(JsonNode.Parse(text)!, "$", empty);
        Assert.Empty(empty);
        // Walk skips null members, so a sample made mostly of nulls would report no empty array.
        // The minimum length catches that case.
        Assert.True(text.Length > 10_000, $"only {text.Length} characters: the sample left most of the tree out");
    }

    [Fact]
    public void The_stored_envelope_and_the_unpacked_interface_form_are_written_as_before()
    {
        var savegame = Document("golden version 84");
        // The Data text is written but not unpacked here, so its content does not matter.
        var envelope = new SavegameDto { Id = savegame.Id, Version = savegame.Version, MetaDataSavegame = savegame.Data.MetaDataSavegame, Data = "packed" };

        Assert.Equal(JsonSerializer.Serialize(envelope, Reflected), Compiled.ToJson(envelope));
        // The type argument is spelled out because the declared type selects the contract: this
        // checks the interface form, not that of Savegame.
        Assert.Equal(JsonSerializer.Serialize<ISavegame<SavegameData>>(savegame, Reflected), Compiled.ToJson<ISavegame<SavegameData>>(savegame));
    }

    [Fact]
    public void A_type_outside_the_savegame_is_refused_with_its_name()
    {
        var refused = Assert.Throws<NotSupportedException>(() => Compiled.ToJson(new Uri("https://example.org")));
        Assert.Contains(nameof(Uri), refused.Message);
    }

    /// <summary>
    /// Collects the paths of empty arrays, depth first. Elements are marked with [] and no index,
    /// so {"a":[{"b":[]}]} gives "$.a[].b", and two elements with the same gap list that path
    /// twice. Plain values match neither case and end the descent.
    /// </summary>
    private static void Walk(JsonNode node, string path, List<string> empty)
    {
        switch (node)
        {
            case JsonArray array:
                if (array.Count == 0) empty.Add(path);
                foreach (var item in array) if (item is not null) Walk(item, path + "[]", empty);
                break;
            case JsonObject obj:
                foreach (var (name, value) in obj) if (value is not null) Walk(value, path + "." + name, empty);
                break;
        }
    }
}

/*
 * Checks the two test helpers for JSON options: BuildMetadata, which locks the options and loads
 * type metadata, and CreateSample, which builds a filled object to serialize. Holder has one
 * member for each kind of shape the sample builder handles, and Part refers to itself to show
 * where the descent stops.
 */
using System.Text.Json;
using Brasserio.Packages.Extensions;

namespace Brasserio.Tests.Core.Extensions;

public class JsonMetadataExtensionsTests
{
    [Fact]
    public void Metadata_built_ahead_is_the_metadata_the_options_use_later_even_when_they_were_not_yet_locked()
    {
        var options = new JsonSerializerOptions { IncludeFields = true };

        options.BuildMetadata(typeof(Holder));

        Assert.True(options.IsReadOnly);
        Assert.Same(options.GetTypeInfo(typeof(Part)), options.GetTypeInfo(typeof(Part)));
    }

    [Fact]
    public void A_sample_fills_every_member_and_holds_one_entry_in_every_collection_down_to_a_type_that_holds_itself()
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        // CreateSample asks for type metadata without locking the options itself, so they need a
        // resolver before the call.
        options.MakeReadOnly(populateMissingResolver: true);

        var sample = Assert.IsType<Holder>(options.CreateSample(typeof(Holder)));

        // Inner stays null because Part is already on the path when it is reached again. Maybe is
        // 0 because a nullable is sampled as its underlying type.
        Assert.Equal(
            """{"Parts":[{"Size":0,"Inner":null}],"Sizes":[0],"Unique":[""],"Counts":{"":0},"Single":{"Size":0,"Inner":null},"Maybe":0}""",
            JsonSerializer.Serialize(sample, options));
    }

    private sealed class Holder
    {
        /// <summary>
        /// The data sits in public fields, which the serializer skips unless IncludeFields is set,
        /// as both tests do.
        /// </summary>
        public List<Part> Parts = [];
        public int[] Sizes = [];
        public HashSet<string> Unique = [];
        public Dictionary<string, int> Counts = [];
        public Part? Single = null;
        public int? Maybe = null;
    }

    private sealed class Part
    {
        public int Size = 0;
        public Part? Inner = null;
    }
}

/*
 * Checks that ToJson gives exactly the text of the default JsonSerializer and that FromJson
 * restores an equal value from it, or null from unusable text.
 */
using System.Text.Json;
using Brasserio.Services.CloudSave;

namespace Brasserio.Tests.Backend.CloudSave;

public class SavegameMetaDataDtoTests
{
    /// <summary>
    /// The extra 1,234,567 ticks are .1234567 of a second, so a writer that rounds or trims the
    /// fraction breaks the text comparison.
    /// </summary>
    private static readonly SavegameMetaDataDto Uploaded = new("4f1c-save", 17,
        new DateTime(2026, 3, 1, 8, 30, 0, DateTimeKind.Utc), new DateTime(2026, 12, 28, 23, 59, 59, DateTimeKind.Utc).AddTicks(1234567), 36_000_000_000);

    // Descriptions already in the cloud were written by the reflection serializer with its defaults.
    [Fact]
    public void The_description_goes_out_and_comes_back_as_the_reflection_serializer_writes_it()
    {
        var reflection = JsonSerializer.Serialize(Uploaded);

        Assert.Equal(reflection, Uploaded.ToJson());
        Assert.Equal(Uploaded, SavegameMetaDataDto.FromJson(reflection));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{\"Version\":3}")]
    public void A_text_that_is_no_description_reads_as_none(string json) => Assert.Null(SavegameMetaDataDto.FromJson(json));
}

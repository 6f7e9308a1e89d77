/*
 * Checks that bare NaN and Infinity words, which JSON does not allow, are put in quotes.
 */
using Brasserio.Features.SavegameSystem.Serialization;

namespace Brasserio.Tests.App.SavegameSystem;

public class NamedNumberLiteralsTests
{
    /// <summary>
    /// Null means there was nothing to quote: escaped quotes do not end a string, and NaNo is
    /// another word.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":NaN}", "{\"a\":\"NaN\"}")]
    [InlineData("{\"a\":[Infinity,-Infinity, 1]}", "{\"a\":[\"Infinity\",\"-Infinity\", 1]}")]
    [InlineData("{\"a\":\"NaN here\",\"b\":NaN}", "{\"a\":\"NaN here\",\"b\":\"NaN\"}")]
    [InlineData("{\"a\":\"say \\\"NaN\\\"\"}", null)]
    [InlineData("{\"a\":-1,\"b\":NaNo}", null)]
    [InlineData("{\"a\":1}", null)]
    public void Only_bare_words_outside_strings_are_quoted(string json, string? quoted) =>
        Assert.Equal(quoted, NamedNumberLiterals.Quote(json));
}

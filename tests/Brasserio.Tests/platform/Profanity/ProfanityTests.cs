/*
 * Checks the profanity lookup, which matches a whole word in its exact case, and the load-time
 * check of the list behind it. Since "CRUD" does not match "crud", a caller has to lower-case a
 * word before asking, and a listed row with a capital would be out of reach.
 */
using Brasserio.Features.Profanity.Data;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Platform.Profanity;

public sealed class ProfanityTests
{
    private static ProfanityImporter List(params string[] words) =>
        new(new ProfanityListEntity { Params = words.Select(w => new ProfanityListEntity.Param { Word = w }).ToList() });

    [Theory]
    [InlineData("crud", true)]
    [InlineData("CRUD", false)]
    [InlineData("crudely", false)]
    [InlineData("", false)]
    public void Only_a_listed_word_in_its_own_case_is_profane(string word, bool profane) =>
        Assert.Equal(profane, List("crud", "dang").IsProfanity(word));

    [Fact]
    public void An_empty_list_allows_every_word() => Assert.False(List().IsProfanity("crud"));

    [Fact]
    public void The_shipped_list_loads_and_knows_a_common_swear_word() =>
        Assert.True(new ProfanityImporter(ShippedPack.Value.Get<ProfanityListEntity>()).IsProfanity("shit"));

    [Fact]
    public void A_row_that_could_never_match_a_lower_cased_word_fails_the_load()
    {
        using var pack = new PackCopy();
        // Row numbers in the errors count from 1 and include valid rows: "crud" is row 1, so
        // "Dang" is row 2. One failed load has to report all three bad rows together.
        File.WriteAllText(pack.PathOf("global/ProfanityListEntity.json"), """[{"Word": "crud"}, {"Word": "Dang"}, {"Word": "two words"}, {"Word": ""}]""");

        var error = pack.LoadFails().Message;

        Assert.Contains("global/ProfanityListEntity.json row 2: \"Dang\" is not in lower case.", error);
        Assert.Contains("global/ProfanityListEntity.json row 3: \"two words\" is not one word.", error);
        Assert.Contains("global/ProfanityListEntity.json row 4: \"\" is not one word.", error);
    }
}

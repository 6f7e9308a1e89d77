using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.DataPrivacy;

public class DataPrivacyTextsTests
{
    public static TheoryData<Language> Languages => new(Enum.GetValues<Language>());

    // The prompt is the first thing a new player reads: it must never fall back on English or show a key.
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_privacy_text_is_authored_in_every_shipped_language(Language language)
    {
        var table = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger()).GetTable(language);

        Assert.All(LocalizationService.DataPrivacyTermKeys, key => Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(key)), $"{language} lacks {key}"));
    }

    [Theory]
    [InlineData(1, "1")]
    [InlineData(59, "59")]
    [InlineData(60, "60+")]
    [InlineData(100, "60+")]
    public void The_age_reads_sixty_plus_from_sixty(int age, string shown) => Assert.Equal(shown, LocalizationService.DataPrivacyAge(age));
}

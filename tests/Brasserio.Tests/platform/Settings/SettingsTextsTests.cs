/*
 * Checks that the importer's table for each Language holds a non-blank text for every settings and
 * preregistration term key; a missing key reads as null and fails like a blank one, naming the
 * language and the key.
 */
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.Settings;

public class SettingsTextsTests
{
    public static TheoryData<Language> Languages => new(Enum.GetValues<Language>());

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_settings_and_thank_you_text_is_authored_in_every_shipped_language(Language language)
    {
        var table = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger()).GetTable(language);

        Assert.All(LocalizationService.SettingsTermKeys.Concat(LocalizationService.PreregistrationTermKeys),
            key => Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(key)), $"{language} lacks {key}"));
    }
}

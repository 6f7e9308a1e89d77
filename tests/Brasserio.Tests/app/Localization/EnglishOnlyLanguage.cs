using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.App.Localization;

/// <summary>A language service fixed on English, for tests that show localized texts.</summary>
internal sealed class EnglishOnlyLanguage : ILanguageService
{
    public Language DefaultLanguage => Language.English;
    public ReadOnlyReactiveProperty<Language> CurrentLanguage { get; } = new ReactiveProperty<Language>(Language.English);
    public string GetDeviceIsoLanguageCode() => "en-GB";
    public void SetLanguage(Language language) { }

    /// <summary>
    /// The shipped English texts for the calling test alone: tests run side by side, and one that counted on another
    /// having set the texts up failed whenever it ran first.
    /// </summary>
    public static void UseForThisTest()
    {
        LocalizationService.ResetForTests();
        LocalizationService.Initialize(new EnglishOnlyLanguage(), new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger()));
    }
}

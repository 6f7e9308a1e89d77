using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Tests.App.Localization;

/// <summary>A language service fixed on English, for tests that show localized texts.</summary>
internal sealed class EnglishOnlyLanguage : ILanguageService
{
    public Language DefaultLanguage => Language.English;
    public ReadOnlyReactiveProperty<Language> CurrentLanguage { get; } = new ReactiveProperty<Language>(Language.English);
    public string GetDeviceIsoLanguageCode() => "en-GB";
    public void SetLanguage(Language language) { }
}

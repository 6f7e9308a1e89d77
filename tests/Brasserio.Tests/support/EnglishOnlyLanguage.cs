using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A language service that stays on English, for tests that show localized texts.</summary>
public sealed class EnglishOnlyLanguage : ILanguageService
{
    public Language DefaultLanguage => Language.English;
    public ReadOnlyReactiveProperty<Language> CurrentLanguage { get; } = new ReactiveProperty<Language>(Language.English);
    public string GetDeviceIsoLanguageCode() => "en-GB";
    public void SetLanguage(Language language) { }
}

using Brasserio.Packages.Logging;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Services.Localization;

/// <summary>The player's language: the stored choice if there is a valid one, else the device's.</summary>
public sealed class LanguageService : ILanguageService, IDisposable
{
    private readonly ILogger _logger;
    private readonly IPlayerPrefs _playerPrefs;
    private readonly IDeviceLocale _deviceLocale;
    private readonly ReactiveProperty<Language> _currentLanguage = new(Language.English, EnumEquality<Language>.Instance);

    public LanguageService(ILogger logger, IPlayerPrefs playerPrefs, IDeviceLocale deviceLocale)
    {
        _logger = logger;
        _playerPrefs = playerPrefs;
        _deviceLocale = deviceLocale;
        CurrentLanguage = _currentLanguage;

        var stored = _playerPrefs.Language;
        var initial = Enum.IsDefined(typeof(Language), stored)
            ? (Language)stored
            : DeviceLanguageMap.FromSystemLanguage(_deviceLocale.SystemLanguage);
        // Stored at once, also on the very first start, so a later device change does not move the player's language.
        SetLanguage(initial);
    }

    public Language DefaultLanguage => Language.English;

    public ReadOnlyReactiveProperty<Language> CurrentLanguage { get; }

    public string GetDeviceIsoLanguageCode() => _deviceLocale.LocaleIdentifier.Replace('_', '-');

    public void SetLanguage(Language language)
    {
        if (!Enum.IsDefined(language))
            throw new ArgumentOutOfRangeException(nameof(language), language, "Not a Language member.");
        _currentLanguage.Value = language;
        _playerPrefs.Language = (int)language;
    }

    public void Dispose() => _currentLanguage.Dispose();
}

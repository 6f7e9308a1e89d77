using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.LocalizationCheats;

/// <summary>
/// The language, and the term lookup's layout-test modes (no texts, the longest text of any language). The modes last
/// until switched back or the game ends; each reloads the restaurant so every text is made again in the new mode.
/// </summary>
[Category("Localization")]
public sealed class LocalizationCheatContainer(ILanguageService languageService, IRestaurantCollectionModifier restaurants,
    ILanguageModifier languages, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    [Sort(10)]
    public Language Language { get; set; } = languageService.CurrentLanguage.CurrentValue;

    [Sort(11), DisplayName("Set Language in PlayerPrefs")]
    public void StoreLanguage() => languages.SetLanguage(Language);

    [Sort(20), DisplayName("Hide Localized Terms")]
    public void HideLocalizedTerms() => ReloadThen(() => LocalizationService.SetIsEnabled(false));

    [Sort(21), DisplayName("Show Localized Terms")]
    public void ShowLocalizedTerms() => ReloadThen(() => LocalizationService.SetIsEnabled(true));

    [Sort(22), DisplayName("Enable Use Longest Terms")]
    public void EnableLongestTerms() => ReloadThen(() => LocalizationService.SetUseLongestTerm(true));

    [Sort(23), DisplayName("Disable Use Longest Terms")]
    public void DisableLongestTerms() => ReloadThen(() => LocalizationService.SetUseLongestTerm(false));

    // The reload happens on the next frame, so the switch set after asking for it holds for the whole rebuilt game.
    private void ReloadThen(Action setSwitch)
    {
        restaurants.Reload(SwitchReason.Language);
        setSwitch();
    }
}

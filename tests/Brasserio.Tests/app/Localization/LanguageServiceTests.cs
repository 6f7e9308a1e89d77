/*
 * Checks how the game language is chosen, stored and changed, and how a desktop culture becomes a
 * device language. Each test builds a LanguageService from preferences in a temporary folder and a
 * fixed device locale, then looks at both the current language and the stored number. A valid
 * stored number wins; otherwise the device's language name decides, and the result is written
 * back. LanguageModel sits on top of the service and raises a reload request after a change.
 */
using System.Globalization;
using Brasserio.Engine.Preferences;
using Brasserio.Services.Localization;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Localization;

public class LanguageServiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees a language
    /// stored by another.
    /// </summary>
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Builds new stores on the same folder at each call, so a value read through a second call has
    /// to have come by way of the folder and not from the first object's memory.
    /// </summary>
    private PlayerPrefsService Prefs() =>
        new(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);

    private sealed record FakeLocale(string SystemLanguage, string LocaleIdentifier = "xx_XX") : IDeviceLocale;

    /// <summary>
    /// Italian and Chinese have no language of their own here and end on English, as does
    /// "Unknown". Lower-case "german" does too, because names are matched with their case.
    /// </summary>
    [Theory]
    [InlineData("Danish", Language.Danish)]
    [InlineData("Dutch", Language.Dutch)]
    [InlineData("English", Language.English)]
    [InlineData("French", Language.French)]
    [InlineData("German", Language.German)]
    [InlineData("Indonesian", Language.Bahasa)]
    [InlineData("Japanese", Language.Japanese)]
    [InlineData("Korean", Language.Korean)]
    [InlineData("Norwegian", Language.Norwegian)]
    [InlineData("Polish", Language.Polish)]
    [InlineData("Portuguese", Language.PortugueseLatam)]
    [InlineData("Russian", Language.Russian)]
    [InlineData("Spanish", Language.SpanishLatam)]
    [InlineData("Swedish", Language.Swedish)]
    [InlineData("Turkish", Language.Turkish)]
    [InlineData("Italian", Language.English)]
    [InlineData("Chinese", Language.English)]
    [InlineData("Unknown", Language.English)]
    [InlineData("german", Language.English)]
    public void A_first_start_picks_the_device_language_and_stores_it(string device, Language expected)
    {
        using var service = new LanguageService(_logger, Prefs(), new FakeLocale(device));

        Assert.Equal(expected, service.CurrentLanguage.CurrentValue);
        Assert.Equal((int)expected, Prefs().Language);
    }

    [Fact]
    public void A_stored_choice_wins_over_the_device_even_for_spanish_which_no_device_maps_to()
    {
        Prefs().Language = (int)Language.Spanish;

        using var service = new LanguageService(_logger, Prefs(), new FakeLocale("German"));

        Assert.Equal(Language.Spanish, service.CurrentLanguage.CurrentValue);
    }

    /// <summary>
    /// These numbers name no language: 16 equals the count of distinct codes checked further down,
    /// so it probes the upper edge, and -7 lies below zero.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(16)]
    [InlineData(-7)]
    public void A_stored_value_outside_the_languages_falls_back_to_the_device_and_is_overwritten(int stored)
    {
        Prefs().Language = stored;

        using var service = new LanguageService(_logger, Prefs(), new FakeLocale("Korean"));

        Assert.Equal(Language.Korean, service.CurrentLanguage.CurrentValue);
        Assert.Equal((int)Language.Korean, Prefs().Language);
    }

    [Fact]
    public void The_iso_code_uses_dashes_and_the_model_stores_then_asks_for_a_reload()
    {
        using var service = new LanguageService(_logger, Prefs(), new FakeLocale("English", "pt_BR"));
        Assert.Equal("pt-BR", service.GetDeviceIsoLanguageCode());

        var model = new LanguageModel(service);
        var reloads = new List<(Language, int)>();
        // The stored number is read inside the handler, at the moment of the request. Were the
        // reload asked for before the store, the pair would hold the number of English, stored at
        // the first start.
        model.ReloadRequested += l => reloads.Add((l, Prefs().Language));

        model.SetLanguage(Language.Japanese);

        Assert.Equal(new[] { (Language.Japanese, (int)Language.Japanese) }, reloads);
        Assert.Equal(Language.Japanese, model.CurrentLanguage.CurrentValue);
    }

    /// <summary>
    /// The empty name is .NET's invariant culture, which yields "Unknown" and an empty identifier.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "Portuguese", "pt_BR")]
    [InlineData("nb-NO", "Norwegian", "nb_NO")]
    [InlineData("id-ID", "Indonesian", "id_ID")]
    [InlineData("", "Unknown", "")]
    public void The_desktop_culture_becomes_a_device_language(string culture, string language, string locale)
    {
        var device = new DesktopDeviceLocale(CultureInfo.GetCultureInfo(culture));
        Assert.Equal(language, device.SystemLanguage);
        Assert.Equal(locale, device.LocaleIdentifier);
    }

    [Fact]
    public void Every_language_has_its_code()
    {
        // Two languages sharing a code would bring the distinct count below 16; a new language
        // with its own code needs this number raised.
        var codes = Enum.GetValues<Language>().Select(l => l.GetCode()).ToArray();
        Assert.Equal(16, codes.Distinct().Count());
        Assert.Equal("es-MX", Language.SpanishLatam.GetCode());
        Assert.Equal("id", Language.Bahasa.GetCode());
    }
}

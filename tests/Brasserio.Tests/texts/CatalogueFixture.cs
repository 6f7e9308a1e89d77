using System.Globalization;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts;

/// <summary>
/// The catalogue over a recording term source, with the machine's culture set to one that writes numbers
/// differently from the game, so a number that follows the machine shows. The engine's own time texts read
/// short unit terms.
/// </summary>
public abstract class CatalogueFixture : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    internal RecordingTermSource Terms { get; } = new();

    protected CatalogueFixture() => UseRecordingCatalogue(Terms);

    /// <summary>Sets the calling flow's culture and catalogue as a test of this fixture sees them, over the given recorder.</summary>
    internal static void UseRecordingCatalogue(RecordingTermSource terms)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        LocalizationService.ResetForTests();
        LocalizationService.Initialize(new EnglishOnlyLanguage(), new MemoryTerms()
            .Add(Language.English, "SuffixDays", "d").Add(Language.English, "SuffixHours", "h")
            .Add(Language.English, "SuffixMinutes", "m").Add(Language.English, "SuffixSeconds", "s")
            .Add(Language.English, "AM", "AM").Add(Language.English, "PM", "PM"));
        LocalizationService.UseTermSource(terms);
    }

    public void Dispose()
    {
        LocalizationService.ResetForTests();
        CultureInfo.CurrentCulture = _culture;
        GC.SuppressFinalize(this);
    }

    /// <summary>The test's markup with sprite names written short: CASH, POWER, CLOCK, SUN, MOON, CAR, UPGRADE, TABLE, CUSTOMER, GEM.</summary>
    protected static string Markup(string text) => text
        .Replace("CASH", InLineSprite.Cash)
        .Replace("POWER", InLineSprite.Power)
        .Replace("CLOCK", InLineSprite.Clock)
        .Replace("SUN", InLineSprite.Sun)
        .Replace("MOON", InLineSprite.Moon)
        .Replace("CAR", InLineSprite.Car)
        .Replace("UPGRADE", InLineSprite.Upgrade)
        .Replace("TABLE", InLineSprite.Table)
        .Replace("CUSTOMER", InLineSprite.Customer)
        .Replace("GEM", InLineSprite.Gem);

    /// <summary>The failure an accessor raises, unwrapped when it was called by reflection.</summary>
    protected static TException Fails<TException>(Func<object?> call) where TException : Exception =>
        Assert.Throws<TException>(() =>
        {
            try { call(); }
            catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        });
}

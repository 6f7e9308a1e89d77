using System.Globalization;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts;

/// <summary>
/// The catalogue over a recording term source, with the machine's culture set to one that writes numbers
/// differently from the game, so a number that follows the machine shows.
/// </summary>
public abstract class CatalogueFixture : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    internal RecordingTermSource Terms { get; } = new();

    protected CatalogueFixture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        LocalizationService.ResetForTests();
        LocalizationService.UseTermSource(Terms);
    }

    public void Dispose()
    {
        LocalizationService.ResetForTests();
        CultureInfo.CurrentCulture = _culture;
        GC.SuppressFinalize(this);
    }

    /// <summary>The test's markup with the sprite names written short: CASH and POWER.</summary>
    protected static string Markup(string text) => text
        .Replace("CASH", Brasserio.Services.TextMarkup.InLineSprite.Cash)
        .Replace("POWER", Brasserio.Services.TextMarkup.InLineSprite.Power);
}

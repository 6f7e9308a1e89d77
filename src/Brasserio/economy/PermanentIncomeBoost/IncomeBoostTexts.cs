using System.Globalization;
using Brasserio.Services.Localization;

namespace Brasserio.Features.PermanentIncomeBoost;

public sealed class IncomeBoostTexts : IIncomeBoostTexts
{
    public string PlusPercentFactor(double factor) => string.Format(CultureInfo.InvariantCulture, "+{0}%", Percent(factor));

    public string CurrentBoostPlusPercentage(double factor) => LocalizationService.GetTerm("CurrentBoostPlusPercentage", Percent(factor));

    // Rounded so that a factor of 1.1 reads 10 rather than 10.000000000000009.
    private static double Percent(double factor) => Math.Round((factor - 1) * 100, 6);
}

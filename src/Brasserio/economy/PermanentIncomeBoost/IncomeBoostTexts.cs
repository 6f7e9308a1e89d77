/*
 * Forwards both slider texts to the localization service, so code that depends on the interface
 * makes no direct call to it.
 */
using Brasserio.Services.Localization;

namespace Brasserio.Features.PermanentIncomeBoost;

public sealed class IncomeBoostTexts : IIncomeBoostTexts
{
    public string PlusPercentFactor(double factor) => LocalizationService.PlusPercentFactor(factor);

    public string CurrentBoostPlusPercentage(double factor) => LocalizationService.CurrentBoostPlusPercentage(factor);
}

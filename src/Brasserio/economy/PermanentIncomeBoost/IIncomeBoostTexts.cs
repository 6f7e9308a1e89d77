namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>The texts of the income boost slider.</summary>
public interface IIncomeBoostTexts
{
    /// <summary>"+{0}%" with the factor's surplus in percent.</summary>
    string PlusPercentFactor(double factor);

    /// <summary>The localized "CurrentBoostPlusPercentage" with the factor's surplus in percent.</summary>
    string CurrentBoostPlusPercentage(double factor);
}

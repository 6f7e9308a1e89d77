namespace Brasserio.Services.Localization;

/// <summary>The season screens' own texts.</summary>
public static partial class LocalizationService
{
    public static string SeasonEndedRewards() => Term("SeasonPassInfoEndedRewards");
}

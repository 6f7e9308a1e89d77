/*
 * Supplies the season pass texts as Term lookups, and builds the pass's name up in steps from a
 * ticket sprite, the term and an ownership label.
 */
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>The season screens' own texts.</summary>
public static partial class LocalizationService
{
    public static string SeasonEndedRewards() => Term("SeasonPassInfoEndedRewards");

    public static string SeasonPassWithIcon() => InLineSprite.GoldPassTicket + Term("SeasonPass");

    /// <summary>
    /// Builds on SeasonPassWithIcon, so a change to the sprite or the name there shows here too.
    /// </summary>
    public static string SeasonPassOwned() => SeasonPassWithIcon() + "  " + Owned();

    public static string SeasonPassInfoTitle() => Term("SeasonPassInfoTitle");

    public static string SeasonPassInfoMilestones() => Term("SeasonPassInfoMilestones");

    public static string SeasonPassInfoRewards() => Term("SeasonPassInfoRewards");

    public static string SeasonPassPointsInfoDescription() => Term("SeasonPassPointsInfoDescription");
}

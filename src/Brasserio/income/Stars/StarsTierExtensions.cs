/*
 * Maps a star tier onto the restaurant tier of the same rank and onto the inline icon for texts.
 * Both switches list the tiers by hand, so a tier added to StarsTier throws
 * ArgumentOutOfRangeException here until it has an arm in each.
 */
using Brasserio.Features.Tiers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.Stars;

public static class StarsTierExtensions
{
    public static RestaurantTier ToRestaurantTier(this StarsTier starsTier) => starsTier switch
    {
        StarsTier.Tier0 => RestaurantTier.Tier0,
        StarsTier.Tier1 => RestaurantTier.Tier1,
        StarsTier.Tier2 => RestaurantTier.Tier2,
        StarsTier.Tier3 => RestaurantTier.Tier3,
        _ => throw new ArgumentOutOfRangeException(nameof(starsTier), starsTier, null),
    };

    /// <summary>The star icon of the tier, for texts that name a number of stars.</summary>
    public static string ToInlineSprite(this StarsTier starsTier) => starsTier switch
    {
        StarsTier.Tier0 => InLineSprite.StarFullHUD_Bronze,
        StarsTier.Tier1 => InLineSprite.StarFullHUD_Silver,
        StarsTier.Tier2 => InLineSprite.StarFullHUD_Gold,
        StarsTier.Tier3 => InLineSprite.StarFullHUD_Diamond,
        _ => throw new ArgumentOutOfRangeException(nameof(starsTier), starsTier, null),
    };
}

using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.Stars;

public static class StarsTierExtensions
{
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

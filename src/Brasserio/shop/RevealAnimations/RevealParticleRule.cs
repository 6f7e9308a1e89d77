using Brasserio.Features.Cards;

namespace Brasserio.Features.RevealAnimations;

/// <summary>Which particles a reveal plays by rarity: commons none, rares the smoke, epics and legendaries the glow, the burst and the smoke.</summary>
public static class RevealParticleRule
{
    /// <summary>The glow that runs through the whole reveal.</summary>
    public static bool PlaysGlow(CardRarity rarity) => rarity is CardRarity.Epic or CardRarity.Legendary;

    public static bool PlaysRevealBurst(CardRarity rarity) => rarity is CardRarity.Epic or CardRarity.Legendary;

    public static bool PlaysSmoke(CardRarity rarity) => rarity != CardRarity.Common;

    /// <summary>Only a legendary card shines; no manager rarity is legendary.</summary>
    public static bool ShowsShine(CardRarity rarity) => rarity == CardRarity.Legendary;
}

/*
 * Holds the tuning values from which the reveal animations build their sequences. Values shared by
 * all rarities are init properties with defaults, while those that differ by rarity sit in the
 * list passed to the constructor, which Default fills for four rarities. BeginReveal looks up the
 * rarity's setting and combines it with the shared values.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Cards;

namespace Brasserio.Features.RevealAnimations;

/// <summary>The timings, sizes, eases and particle colours of the card and manager reveals, and each rarity's own.</summary>
public sealed class CardsFeedbackAnimationConfig(IReadOnlyList<CardsFeedbackAnimationConfig.RaritySetting> raritySettings)
{
    public IReadOnlyList<RaritySetting> RaritySettings => raritySettings;
    /// <summary>
    /// Used in three places: the back glow's fade-in, the badge settling to its normal size and the
    /// bar emptying between levels.
    /// </summary>
    public float ShortDuration { get; init; } = 0.2f;
    public float GlowScaleUpEndValue { get; init; } = 1.35f;
    public Ease GlowScaleEase { get; init; } = Ease.OutBack;
    public float GlowScaleBackDuration { get; init; } = 0.18f;
    /// <summary>
    /// Multiplies the rarity's GlowScaleUpDuration, so at 1 the turn ends together with the growth:
    /// 0.6 for Epic.
    /// </summary>
    public float CardRotationDurationFactor { get; init; } = 1f;
    public Ease CardRotationEase { get; init; } = Ease.OutQuad;
    public float CardGlowFadeDuration { get; init; } = 0.35f;
    public float NewBadgeScaleUpDuration { get; init; } = 0.16f;
    /// <summary>
    /// The badge grows from 0 to this, then settles at 1.
    /// </summary>
    public float NewBadgeScaleEndValue { get; init; } = 1.35f;
    public float DetailPanelScaleUpEndValue { get; init; } = 1.08f;
    public float DetailPanelScaleUpDuration { get; init; } = 0.18f;
    public Ease DetailPanelScaleEase { get; init; } = Ease.OutQuad;
    public float DetailPanelScaleBackDuration { get; init; } = 0.12f;
    public float SliderValueDuration { get; init; } = 0.45f;
    /// <summary>
    /// Also closes the shared reveal, so manager reveals wait for it too. With the defaults a
    /// Common manager's reveal adds up to 1.99, a Legendary one's to 2.44.
    /// </summary>
    public float SliderStepDelayDuration { get; init; } = 0.25f;
    /// <summary>
    /// The punch takes only X and Y, as the text scales in two dimensions.
    /// </summary>
    public Vector3 PunchScale { get; init; } = new(0.25f, 0.25f, 0f);
    public float PunchScaleDuration { get; init; } = 0.3f;

    // Rarer cards take longer to come out and spin further.
    public static CardsFeedbackAnimationConfig Default() => new(
    [
        new(CardRarity.Common, 0.35f, new Vector3(0f, 0f, 180f), Palette.HairGrey, Palette.White, Palette.White),
        new(CardRarity.Rare, 0.45f, new Vector3(0f, 0f, 270f), Palette.RareLight, Palette.RareLight, Palette.White),
        new(CardRarity.Epic, 0.6f, new Vector3(0f, 0f, 450f), Palette.EpicLight, Palette.EpicLight, Palette.EpicText),
        new(CardRarity.Legendary, 0.8f, new Vector3(0f, 0f, 720f), Palette.LegendaryLight, Palette.LegendaryLight, Palette.Warning),
    ]);

    /// <summary>The first setting of the rarity.</summary>
    public RaritySetting GetRaritySetting(CardRarity rarity)
    {
        foreach (var setting in raritySettings)
            if (setting.CardRarity == rarity) return setting;
        // BeginReveal asks for the setting before it touches the stage, so a missing rarity throws
        // with the stage unchanged.
        throw new ArgumentOutOfRangeException(nameof(rarity), rarity, $"{nameof(CardsFeedbackAnimationConfig)} has no setting for the rarity {rarity}.");
    }

    /// <summary>One rarity's reveal: how long its glow grows, how far the glow turns and its particles' colours.</summary>
    public sealed record RaritySetting(CardRarity CardRarity, float GlowScaleUpDuration, Vector3 CardRotationValue, Rgba SmokeParticleColor,
        Rgba GlowParticleColor1, Rgba GlowParticleColor2);
}

using Brasserio.Features.TweenAnimations;

namespace Brasserio.Features.TweenAnimations.Config;

/// <summary>One shine: how fast its phase moves, the span it wraps within, the look it drives and its phase now.</summary>
public sealed class ShinyEffectAnimationSetting(float animationSpeedFactor, float animationMaxValue, ShinyMaterial shinyMaterial)
{
    public float AnimationSpeedFactor { get; } = animationSpeedFactor;
    public float AnimationMaxValue { get; } = animationMaxValue;
    public ShinyMaterial ShinyMaterial { get; } = shinyMaterial;
    public float DistortionValue { get; set; }
}

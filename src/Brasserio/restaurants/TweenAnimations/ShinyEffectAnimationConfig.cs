using Brasserio.Features.TweenAnimations;

namespace Brasserio.Features.TweenAnimations.Config;

/// <summary>The shines that sweep across shared looks; each keeps its phase here, so it goes on where it stopped after a reload.</summary>
public sealed class ShinyEffectAnimationConfig
{
    public ShinyEffectAnimationConfig(IReadOnlyList<ShinyEffectAnimationSetting> shinyEffectAnimationSettings) =>
        ShinyEffectAnimationSettings = shinyEffectAnimationSettings;

    public static ShinyEffectAnimationConfig Default { get; } = new([new ShinyEffectAnimationSetting(0.8f, 4f, new ShinyMaterial())]);

    public IReadOnlyList<ShinyEffectAnimationSetting> ShinyEffectAnimationSettings { get; }
}

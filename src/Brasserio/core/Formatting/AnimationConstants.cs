/*
 * Shares animation durations in seconds as compile-time constants, so other assemblies pick up a
 * changed value only when rebuilt.
 */
namespace Brasserio.Packages.Formatting;

public static class AnimationConstants
{
    public const float DelayedAnimationSeconds = 3.5f;
    public const float DefaultResourceAnimationSeconds = 0.5f;
    public const float DefaultResourceBounceSeconds = 0.4f;
    public const float IdleResourceAnimationSeconds = 3.0f;
}

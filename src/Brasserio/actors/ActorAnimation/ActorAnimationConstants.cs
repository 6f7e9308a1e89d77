namespace Brasserio.Features.ActorAnimation;

/// <summary>The two sides of every skin: a base skin name followed by one of these.</summary>
public static class ActorAnimationConstants
{
    public const string Front = "_Front";
    public const string Back = "_Back";

    public static string GetFacingVariant(bool isFront) => isFront ? Front : Back;
}

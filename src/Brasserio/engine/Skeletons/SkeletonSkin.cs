using Brasserio.Engine.Skeletons.Avatars;

namespace Brasserio.Engine.Skeletons;

/// <summary>
/// One skin of the shared skeleton: the colours a person or a car is drawn in, and which side it shows. A person's
/// skins come in "_Front" and "_Back" pairs.
/// </summary>
public sealed record SkeletonSkin(string Name, SkeletonBody Body, Rgba Clothes, Rgba Hair, Rgba Accent, bool IsBack)
{
    public Rgba SkinTone { get; init; } = Palette.Skin;

    /// <summary>A hat, glasses or beard drawn over the head; a person's only.</summary>
    public HeadFeature Feature { get; init; }

    /// <summary>An avatar's skeleton and its skin, which changes in place when the avatar does; an avatar's only.</summary>
    public AvatarSkeletonData? AvatarSkeleton { get; init; }

    public AvatarSkin? Avatar { get; init; }
}

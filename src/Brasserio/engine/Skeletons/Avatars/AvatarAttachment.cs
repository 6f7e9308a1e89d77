namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>
/// What one skeleton slot shows: a named attachment on a bone, drawing its image. A skeleton's template skins hold the
/// attachments with their placement; a remapped copy keeps the placement and draws another image.
/// </summary>
public sealed record AvatarAttachment(string Name, AvatarBone Bone, AvatarSprite Sprite)
{
    /// <summary>Where a repacked skin finds this attachment's image in its atlas; none draws it from shapes.</summary>
    public AtlasRegion? Region { get; init; }

    public AvatarAttachment GetRemappedClone(AvatarSprite sprite) => this with { Sprite = sprite, Region = null };
}

namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>
/// One image of the avatar: a drawn part in its colours. Style picks the variant of the shape (a hair style, a kind of
/// top); <paramref name="Detail"/> is the part's second colour (a collar, the skin under an eyelid, a lens).
/// </summary>
public sealed record AvatarSprite(string Name, AvatarShape Shape, int Style, Rgba Colour, Rgba Detail)
{
    /// <summary>The part seen from behind: faces hide, hair covers the head.</summary>
    public bool IsBack { get; init; }

    public static readonly AvatarSprite VoidPortrait = new("VoidSquarePortrait", AvatarShape.None, 0, Palette.Clear, Palette.Clear);
    public static readonly AvatarSprite VoidIngame = new("VoidSquareIngame", AvatarShape.None, 0, Palette.Clear, Palette.Clear);

    public bool IsVoid => Shape == AvatarShape.None;

    public AvatarSprite Back() => this with { Name = Name + "_Back", IsBack = true };
}

using Brasserio.Engine.Skeletons.Avatars;

namespace Brasserio.Features.Customization.Skins;

/// <summary>The images one attachment id draws: on the portrait, and on the in-game figure from the front and from behind. Any may be missing.</summary>
public sealed record SpriteSetting(AvatarSprite? AvatarSprite, AvatarSprite? IngameSpriteFront, AvatarSprite? IngameSpriteBack)
{
    /// <summary>No images: the void images show.</summary>
    public static readonly SpriteSetting Empty = new(null, null, null);

    /// <summary>The same part on every skeleton, seen from behind as its back.</summary>
    public static SpriteSetting Of(AvatarSprite sprite) => new(sprite, sprite, sprite.Back());

    /// <summary>A part of the face: nothing shows from behind.</summary>
    public static SpriteSetting FrontOnly(AvatarSprite sprite) => new(sprite, sprite, null);
}

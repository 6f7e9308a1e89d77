using System.Numerics;
using Brasserio.Engine;

namespace Brasserio.Features.Components.Views;

/// <summary>The look of one room sprite: a shape in world units, its body and its trim.</summary>
public sealed record RoomSprite(RoomSpriteShape Shape, Vector2 Size, Rgba Body, Rgba Trim)
{
    /// <summary>Stands in for the sprite's texture in the flash: the sprite drawn now.</summary>
    public string Texture => $"{Shape}:{Body}";
}

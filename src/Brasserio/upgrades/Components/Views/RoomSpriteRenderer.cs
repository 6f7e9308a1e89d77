using System.Numerics;
using Brasserio.Engine;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// One sprite standing in a room of the world, drawn by <see cref="RoomSpritesGraphic"/>: where it stands, what it shows,
/// how opaque and how far above its place it is, its drawing order and its flash.
/// </summary>
public sealed class RoomSpriteRenderer(string name, Vector2 position)
{
    public string Name { get; } = name;

    /// <summary>Its place in the room, in world units.</summary>
    public Vector2 Position { get; } = position;

    /// <summary>Its height above its place; the unlock animation drops it from above.</summary>
    public float LocalOffsetY { get; set; }

    public bool Active { get; set; } = true;
    public RoomSprite? Sprite { get; set; }
    public float Alpha { get; set; } = 1f;
    public int SortingOrder { get; set; }

    // What the flash shader reads, applied together as a property block.
    public float FlashAmount { get; private set; }
    public Rgba FlashColour { get; private set; }
    public string? Texture { get; private set; }

    public void ApplyPropertyBlock(float flashAmount, Rgba flashColour, string? texture)
    {
        FlashAmount = flashAmount;
        FlashColour = flashColour;
        Texture = texture;
    }
}

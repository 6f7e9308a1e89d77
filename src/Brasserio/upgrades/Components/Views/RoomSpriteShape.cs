namespace Brasserio.Features.Components.Views;

public enum RoomSpriteShape
{
    Box,
    Circle,
    Plate,
    /// <summary>One flat fill, without trim.</summary>
    Cover,
}

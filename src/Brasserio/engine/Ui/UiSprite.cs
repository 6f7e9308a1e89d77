namespace Brasserio.Engine.Ui;

/// <summary>What an image shows: a shape in a colour, the stand-in for a sprite.</summary>
public readonly record struct UiSprite(ImageShape Shape, Rgba Colour, float CornerRadius = 0f, string? PictureName = null)
{
    /// <summary>A drawn picture (<see cref="Pictures"/>) on a disc of the colour.</summary>
    public static UiSprite Picture(string name, Rgba colour) => new(ImageShape.Picture, colour, 0f, name);

    public static UiSprite Rect(Rgba colour) => new(ImageShape.Rectangle, colour);
    public static UiSprite Rounded(Rgba colour, float cornerRadius = Theme.Corner) => new(ImageShape.RoundedRectangle, colour, cornerRadius);
    public static UiSprite Circle(Rgba colour) => new(ImageShape.Circle, colour);
}

namespace Brasserio.Engine.Ui;

/// <summary>A node that draws something and, unless told otherwise, takes pointers.</summary>
public abstract class UiGraphic : UiNode
{
    protected UiGraphic(string name) : base(name)
    {
        RaycastTarget = true;
    }

    /// <summary>Tint: multiplies what the graphic draws.</summary>
    public Rgba Colour { get; set; } = Palette.White;

    protected internal override bool Draws => true;

    protected static Rgba Multiply(Rgba a, Rgba b, float alpha = 1f) => new(
        (byte)(a.R * b.R / 255),
        (byte)(a.G * b.G / 255),
        (byte)(a.B * b.B / 255),
        (byte)Math.Clamp(MathF.Round(a.A * b.A / 255f * alpha), 0, 255));
}

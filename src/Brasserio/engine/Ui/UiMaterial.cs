namespace Brasserio.Engine.Ui;

/// <summary>Changes the colours an image draws with, after its tint; none draws them as they are.</summary>
public abstract class UiMaterial
{
    /// <summary>Every colour as the grey of its brightness, alpha kept.</summary>
    public static readonly UiMaterial Grayscale = new GrayscaleMaterial();

    public abstract Rgba Apply(Rgba colour);

    private sealed class GrayscaleMaterial : UiMaterial
    {
        public override Rgba Apply(Rgba colour)
        {
            var grey = (byte)Math.Clamp(MathF.Round(0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B), 0, 255);
            return new Rgba(grey, grey, grey, colour.A);
        }
    }
}

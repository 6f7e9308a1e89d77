using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>A shared look that brightens what it draws as its shine passes: strongest where the phase is near 0.</summary>
public sealed class ShinyMaterial : UiMaterial
{
    private const float Strength = 0.45f;

    public float Distortion { get; set; }

    public override Rgba Apply(Rgba colour)
    {
        var shine = Math.Max(0f, 1f - Math.Abs(Distortion)) * Strength;
        byte Lift(byte c) => (byte)Math.Clamp(MathF.Round(c + (255 - c) * shine), 0, 255);
        return new Rgba(Lift(colour.R), Lift(colour.G), Lift(colour.B), colour.A);
    }
}

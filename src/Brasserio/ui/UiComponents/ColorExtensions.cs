using Brasserio.Engine;

namespace Brasserio.Packages.UiComponents;

public static class ColorExtensions
{
    /// <summary>
    /// The colour with its alpha replaced by <paramref name="alpha"/> (0 to 1). Called by its class name:
    /// <see cref="Rgba.WithAlpha"/> multiplies the alpha instead and would win as an instance method.
    /// </summary>
    public static Rgba WithAlpha(Rgba color, float alpha) => color with { A = ToByte(alpha) };

    internal static byte ToByte(float alpha) => (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255);
}

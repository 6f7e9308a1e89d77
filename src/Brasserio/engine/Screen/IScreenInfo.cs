namespace Brasserio.Engine.Screen;

/// <summary>The screen the game draws on: its size, density and the part of it free of cut-outs.</summary>
public interface IScreenInfo
{
    /// <summary>Pixels across.</summary>
    int Width { get; }

    /// <summary>Pixels down.</summary>
    int Height { get; }

    /// <summary>Dots per inch; 0 when the device does not say.</summary>
    float Dpi { get; }

    /// <summary>The part of the screen no notch, rounded corner or system bar covers, in screen pixels from the top left.</summary>
    RectF SafeArea { get; }
}

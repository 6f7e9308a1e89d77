using Brasserio.Engine.Input;
using Brasserio.Engine.Screen;

namespace Brasserio.Packages.UiComponents;

/// <summary>Scales the drag threshold with the screen's density, so a drag is as far a move of the finger on every device.</summary>
public static class DragThresholdFromDPI
{
    public const float DPIRatio = 160f;

    /// <summary>Sets the router's threshold once; it never shrinks below what it was.</summary>
    public static void Apply(InputRouter router, IScreenInfo screen)
    {
        ArgumentNullException.ThrowIfNull(router);
        ArgumentNullException.ThrowIfNull(screen);
        router.DragThresholdPixels = ThresholdFor(router.DragThresholdPixels, screen.Dpi);
    }

    public static float ThresholdFor(float currentThreshold, float dpi) =>
        MathF.Max(currentThreshold, MathF.Floor(dpi * currentThreshold / DPIRatio));
}

/*
 * Holds a delay counted in frames, so its real length depends on frame rate.
 */
namespace Brasserio.Packages.Formatting;

public static class FrameDelayConstants
{
    public const int RestaurantEntryDelayFrames = 15;
}

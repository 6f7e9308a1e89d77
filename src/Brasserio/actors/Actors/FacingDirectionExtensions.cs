using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

/// <summary>The horizontal mirror of the artwork for a facing: 1 keeps it, -1 mirrors it. People and cars differ only facing left.</summary>
public static class FacingDirectionExtensions
{
    public static float ToScaleX(this FacingDirection facingDirection) => facingDirection switch
    {
        FacingDirection.Right or FacingDirection.Up or FacingDirection.UpLeft or FacingDirection.DownRight => -1f,
        FacingDirection.UpRight or FacingDirection.Left or FacingDirection.DownLeft or FacingDirection.Down => 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(facingDirection), facingDirection, null),
    };

    /// <summary>A car going up or down the screen is seen from its nose or its tail, not from the side.</summary>
    public static bool IsHeadOnVehicle(this FacingDirection facingDirection) => facingDirection is FacingDirection.Up or FacingDirection.Down;

    /// <summary>Whether a car facing this way shows its front (head lights) rather than its back (tail lights).</summary>
    public static bool ShowsVehicleFront(this FacingDirection direction) => direction switch
    {
        FacingDirection.Right or FacingDirection.DownLeft or FacingDirection.Down or FacingDirection.DownRight => true,
        FacingDirection.UpRight or FacingDirection.Up or FacingDirection.UpLeft or FacingDirection.Left => false,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    public static float ToScaleXVehicle(this FacingDirection facingDirection) => facingDirection switch
    {
        FacingDirection.Right or FacingDirection.Up or FacingDirection.UpLeft or FacingDirection.Left or FacingDirection.DownRight => -1f,
        FacingDirection.UpRight or FacingDirection.DownLeft or FacingDirection.Down => 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(facingDirection), facingDirection, null),
    };
}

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

    public static float ToScaleXVehicle(this FacingDirection facingDirection) => facingDirection switch
    {
        FacingDirection.Right or FacingDirection.Up or FacingDirection.UpLeft or FacingDirection.Left or FacingDirection.DownRight => -1f,
        FacingDirection.UpRight or FacingDirection.DownLeft or FacingDirection.Down => 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(facingDirection), facingDirection, null),
    };
}

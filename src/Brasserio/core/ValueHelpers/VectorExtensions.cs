using System.Numerics;

namespace Brasserio.Packages.ValueHelpers;

public static class VectorExtensions
{
    /// <summary>The facing of a movement vector; depth is ignored and a zero vector faces right.</summary>
    public static FacingDirection ToFacingDirection(this Vector3 direction)
    {
        var angle = MathF.Atan2(direction.Y, direction.X);
        var sector = angle * 8f / 6.2831855f + 8f;
        var index = (int)MathF.Round(sector, MidpointRounding.ToEven);
        return (FacingDirection)(index % 8);
    }
}

namespace Brasserio.Features.AreaStaff;

public interface IAreaStaffModifier : IAreaStaffProvider
{
    /// <summary>Pays the hiring cost from the restaurant's cash; false, changing nothing, at the maximum or when it cannot pay.</summary>
    bool TryHire();

    /// <summary>Refunds nothing; false at the minimum.</summary>
    bool TryFire();

    /// <summary>Empties the area, below its minimum if need be.</summary>
    void FireAll();
}

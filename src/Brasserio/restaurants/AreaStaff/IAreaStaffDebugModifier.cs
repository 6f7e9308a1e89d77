namespace Brasserio.Features.AreaStaff;

/// <summary>For the cheats: set the count without paying.</summary>
public interface IAreaStaffDebugModifier
{
    void HireAll();
    void ResetToMin();
}

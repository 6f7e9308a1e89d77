namespace Brasserio.Features.Components.Data;

/// <summary>The parking's components, and which of them set its slots, its barrier time and its security income.</summary>
public interface IParkingData : IUpgradeableComponentsData
{
    int ParkingSlotComponentId { get; }
    int BarrierComponentId { get; }

    /// <summary>A parking may lack this one; the others it must have.</summary>
    int SecurityComponentId { get; }
}

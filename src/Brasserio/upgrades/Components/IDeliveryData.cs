namespace Brasserio.Features.Components.Data;

/// <summary>The delivery room's components, and which of them add to a delivery's cash or shorten its time.</summary>
public interface IDeliveryData : IUpgradeableComponentsData
{
    int[] CashComponentIds { get; }
    int[] DurationComponentIds { get; }
}

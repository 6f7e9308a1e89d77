namespace Brasserio.Features.Components.Data;

public interface IDeliveryData : IUpgradeableComponentsData;

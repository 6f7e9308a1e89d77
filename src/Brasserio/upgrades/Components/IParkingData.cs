namespace Brasserio.Features.Components.Data;

public interface IParkingData : IUpgradeableComponentsData;

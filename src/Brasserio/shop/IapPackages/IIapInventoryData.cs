namespace Brasserio.Features.IapPackages.Data;

public interface IIapInventoryData
{
    IReadOnlyList<IapId> GetSavegameDependentIds();
    IReadOnlyList<IapId> GetEventSavegameDependentIds();
    IReadOnlyList<IapId> GetEventSeasonSavegameDependentIds();
}

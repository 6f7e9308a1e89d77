using Brasserio.Features.GameItems;

namespace Brasserio.Features.IapPackages.Data;

public interface IIapInventoryData
{
    IReadOnlyList<IIapPackage> GetIapPackages();

    /// <summary>An id outside the catalogue is a programming error and throws.</summary>
    IIapPackage GetIapPackage(IapId id);

    /// <summary>The package sold under this platform's store id; an unknown id throws.</summary>
    IIapPackage GetIapPackage(string storeId);

    /// <summary>The ids whose ownership the main savegame records.</summary>
    IReadOnlyList<IapId> GetSavegameDependentIds();

    IReadOnlyList<IapId> GetEventSavegameDependentIds();
    IReadOnlyList<IapId> GetEventSeasonSavegameDependentIds();
    IReadOnlyList<IapId> GetManagerIapIds();

    /// <summary>A new array of the packages with at least one reward of the type.</summary>
    IapId[] GetIapIdsContainingItem(GameItemType type);
}

namespace Brasserio.Features.IgpPackages.Data;

public interface IIgpInventoryData
{
    /// <summary>Every package of the catalogue, in table order.</summary>
    IReadOnlyList<IIgpPackage> GetIgpPackages();

    /// <summary>The non-consumable packages, whose ownership the savegame records.</summary>
    IReadOnlyList<IgpId> GetSavegameDependentIds();
}

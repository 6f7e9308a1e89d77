namespace Brasserio.Features.IgpPackages.Data;

public interface IIgpInventoryData
{
    IReadOnlyList<IgpId> GetSavegameDependentIds();
}

using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IgpPackages.Data;

public sealed class IgpProductCatalogue(IgpPackagesEntity packages) : AbstractImporter, IIgpInventoryData
{
    private readonly IgpId[] _ids = packages.Params.Select(p => (IgpId)p.IgpId).ToArray();

    // Every shop package keeps an ownership record, so one-time packages stay bought.
    public IReadOnlyList<IgpId> GetSavegameDependentIds() => _ids.ToArray();
}

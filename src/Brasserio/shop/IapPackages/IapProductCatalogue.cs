using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IapPackages.Data;

public sealed class IapProductCatalogue(IapPackagesEntity packages) : IIapInventoryData, IIapOverridesData
{
    private readonly IapPackagesEntity.Param[] _packages = packages.Params.ToArray();

    // Event and event-season packages are owned per event, in that event's record.
    public IReadOnlyList<IapId> GetSavegameDependentIds() => Ids(p => !p.IsEventIap && !p.IsEventSeasonIap);
    public IReadOnlyList<IapId> GetEventSavegameDependentIds() => Ids(p => p.IsEventIap);
    public IReadOnlyList<IapId> GetEventSeasonSavegameDependentIds() => Ids(p => p.IsEventSeasonIap);

    // No package replaces another yet; the table of replacements comes with the store catalogue.
    public IReadOnlyList<(IapId From, IapId To)> GetOverrides() => [];

    private IapId[] Ids(Func<IapPackagesEntity.Param, bool> filter) => _packages.Where(filter).Select(p => (IapId)p.IapId).ToArray();
}

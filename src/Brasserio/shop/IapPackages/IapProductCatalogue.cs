using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IapPackages.Data;

public sealed class IapProductCatalogue : IIapInventoryData, IIapOverridesData, IIapProductCatalogue, IUntrackedIapProvider
{
    private readonly IapPackagesEntity.Param[] _packages;
    private readonly Dictionary<string, IapProductData> _byStoreId = new(StringComparer.Ordinal);

    public IapProductCatalogue(IapPackagesEntity packages)
    {
        _packages = packages.Params.ToArray();
        // Either store's id finds its package: this build answers for whichever store delivered the purchase.
        foreach (var package in _packages)
        {
            foreach (var storeId in new[] { package.PlayStoreId, package.AppleStoreId }.Where(id => id.Length > 0))
                _byStoreId.TryAdd(storeId, new IapProductData((IapId)package.IapId, storeId));
        }
    }

    // Event and event-season packages are owned per event, in that event's record.
    public IReadOnlyList<IapId> GetSavegameDependentIds() => Ids(p => !p.IsEventIap && !p.IsEventSeasonIap);
    public IReadOnlyList<IapId> GetEventSavegameDependentIds() => Ids(p => p.IsEventIap);
    public IReadOnlyList<IapId> GetEventSeasonSavegameDependentIds() => Ids(p => p.IsEventSeasonIap);

    // No package replaces another yet; the table of replacements comes with the store catalogue.
    public IReadOnlyList<(IapId From, IapId To)> GetOverrides() => [];

    public IapProductData GetIapProductData(string storeId) =>
        _byStoreId.TryGetValue(storeId, out var data)
            ? data
            : throw new KeyNotFoundException($"{nameof(IapProductCatalogue)}: no package has the store id \"{storeId}\".");

    public bool IsIapUntracked(string storeId) => !_byStoreId.ContainsKey(storeId);

    private IapId[] Ids(Func<IapPackagesEntity.Param, bool> filter) => _packages.Where(filter).Select(p => (IapId)p.IapId).ToArray();
}

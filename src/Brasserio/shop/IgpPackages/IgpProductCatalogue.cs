using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IgpPackages.Data;

/// <summary>The in-game-currency packages: what each costs, in which currency, and the items it grants.</summary>
public sealed class IgpProductCatalogue : AbstractImporter, IIgpInventoryData, IIgpPackagesData
{
    private readonly IgpId[] _ids;
    private readonly Dictionary<IgpId, IgpPackagesEntity.Param> _packages;
    private readonly Dictionary<IgpId, IRewardItem[]> _rewards;

    public IgpProductCatalogue(IgpPackagesEntity packages, IgpItemsEntity items, IGameItemData gameItems)
    {
        _ids = packages.Params.Select(p => (IgpId)p.IgpId).ToArray();
        _packages = packages.Params.ToDictionary(p => (IgpId)p.IgpId);
        _rewards = _ids.ToDictionary(id => id, id => items.Params.Where(i => (IgpId)i.IgpId == id)
            .Select(i => (IRewardItem)gameItems.CreateRewardItem(i.GameItemId, i.Amount)).ToArray());
    }

    public IReadOnlyList<IgpId> Ids => _ids;

    // Every shop package keeps an ownership record, so one-time packages stay bought.
    public IReadOnlyList<IgpId> GetSavegameDependentIds() => _ids.ToArray();

    public double GetCost(IgpId id) => Package(id).Cost;
    public CurrencyType GetCurrencyType(IgpId id) => (CurrencyType)Package(id).CurrencyType;
    public IRewardItem[] GetRewardItems(IgpId id) => _rewards[id];

    private IgpPackagesEntity.Param Package(IgpId id) =>
        _packages.TryGetValue(id, out var package) ? package : throw new KeyNotFoundException($"{nameof(IgpPackagesEntity)} has no package {id}.");
}

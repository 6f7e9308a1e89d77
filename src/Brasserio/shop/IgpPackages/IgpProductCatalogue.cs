/*
 * Joins the static package and item tables into package objects once, at construction, and hands
 * out the same lists on every call. Alongside them it keeps the ids of the non-consumable
 * packages.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IgpPackages.Data;

/// <summary>The in-game-currency packages: what each costs, in which currency, and the items it grants in table order.</summary>
public sealed class IgpProductCatalogue : AbstractImporter, IIgpInventoryData
{
    private readonly IIgpPackage[] _packages;
    private readonly IgpId[] _savegameDependent;

    public IgpProductCatalogue(IgpPackagesEntity packages, IgpItemsEntity items, IGameItemData gameItems)
    {
        // A lookup gives an empty sequence for an unknown key, so a package without item rows gets
        // an empty reward array, where a dictionary would throw.
        var rewards = items.Params.ToLookup(i => (IgpId)i.IgpId);
        _packages = packages.Params.Select(p => (IIgpPackage)new IgpPackage((IgpId)p.IgpId, (ProductType)p.ProductType,
            rewards[(IgpId)p.IgpId].Select(i => gameItems.CreateRewardItem(i.GameItemId, i.Amount)).ToArray(), p.Cost, (CurrencyType)p.CurrencyType)).ToArray();
        _savegameDependent = _packages.Where(p => p.ProductType == ProductType.NonConsumable).Select(p => p.Id).ToArray();
    }

    public IReadOnlyList<IIgpPackage> GetIgpPackages() => _packages;

    public IReadOnlyList<IgpId> GetSavegameDependentIds() => _savegameDependent;
}

/*
 * Reads the package table column by column, keyed by the ids it lists.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.IgpPackages.Data;

public interface IIgpPackagesData
{
    IReadOnlyList<IgpId> Ids { get; }
    double GetCost(IgpId id);
    CurrencyType GetCurrencyType(IgpId id);
    IRewardItem[] GetRewardItems(IgpId id);
}

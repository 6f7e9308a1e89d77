using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.IgpPackages.Data;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>The two manager chest offers: 120 gems or 10 manager points for one chest.</summary>
internal sealed class ManagerChestPackages : IIgpPackagesData
{
    public IReadOnlyList<IgpId> Ids { get; } = [IgpId.ManagerChest0, IgpId.ManagerChest1];
    public double GetCost(IgpId id) => id == IgpId.ManagerChest0 ? 120 : 10;
    public CurrencyType GetCurrencyType(IgpId id) => id == IgpId.ManagerChest0 ? CurrencyType.Gems : CurrencyType.ManagerPoints;
    public IRewardItem[] GetRewardItems(IgpId id) => [new RewardItem(GameItemType.ManagerChest, 0, 1)];
}

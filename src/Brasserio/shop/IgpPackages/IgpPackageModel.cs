using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.Transactions;

namespace Brasserio.Features.IgpPackages;

/// <summary>
/// One in-game-currency package. A purchase grants its rewards first and then opens every container among them
/// (a manager chest, a card chest) once per unit, as the reward feedback would.
/// </summary>
public sealed class IgpPackageModel(IgpId id, IIgpPackagesData data, ICurrencyCollectionProvider currencies,
    IEconomyTransactionPayloadFactory payloads, Lazy<IGameItemProcessorFacade> processor, Lazy<IEnumerable<IGameItemConsumptionModifier>> openers)
    : IIgpPackageModifier
{
    public IgpId Id { get; } = id;
    public IRewardItem[] RewardItems => data.GetRewardItems(Id);
    public double Cost => data.GetCost(Id);
    public CurrencyType CurrencyType => data.GetCurrencyType(Id);

    public bool Purchase()
    {
        if (!currencies.Modifiers[CurrencyType].TryDeduct(Cost, EconomyTransactionSource.BuyIgp, payloads.CreateBuyIgpPayload(this))) return false;
        processor.Value.Process(RewardItems);
        var byType = openers.Value.ToDictionary(o => o.GameItemType);
        foreach (var reward in RewardItems)
        {
            if (!byType.TryGetValue(reward.GameItemType, out var opener)) continue;
            for (var i = 1; i <= reward.Amount; i++) opener.Consume(reward);
        }
        return true;
    }
}

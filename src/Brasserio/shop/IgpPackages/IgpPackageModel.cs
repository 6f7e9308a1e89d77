using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;

namespace Brasserio.Features.IgpPackages;

/// <summary>One in-game-currency package: a purchase pays, grants its rewards and hands them to the reward feedback, which opens the containers among them.</summary>
public sealed class IgpPackageModel(IgpId id, IIgpPackagesData data, ICurrencyCollectionProvider currencies,
    IEconomyTransactionPayloadFactory payloads, Lazy<IGameItemProcessorFacade> processor, IIgpFeedbackStrategy feedback)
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
        feedback.OnPurchaseComplete(this);
        return true;
    }
}

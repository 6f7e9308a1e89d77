/*
 * Puts a choice of items in front of a wrapped package. Every property reads through to the
 * parent, so ownership, availability and price stay those of the whole package. Purchase validates
 * the choice, wraps it in a short-lived package and leaves payment, granting and feedback to
 * IgpPackageModel.Buy. Factory holds the shared services, so creating a decorator takes only the
 * parent.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>A package the player picks from: the full cost is paid, only the chosen items (the package's own) are granted and shown.</summary>
public sealed class IgpPackageSelectiveDecorator(IIgpPackageModifier parent, ILogger logger, IIgpPackageProcessor processor, IIgpFeedbackStrategy feedback,
    ICurrencyCollectionProvider currencies, IEconomyTransactionPayloadFactory payloads) : IIgpPackageSelectiveModifier
{
    /// <summary>
    /// Looked up once when the decorator is built, by the currency type the parent has at that
    /// moment.
    /// </summary>
    private readonly ICurrencyModifier _currency = currencies.Modifiers[parent.CurrencyType];

    public IgpId Id => parent.Id;
    public IgpId IgpId => parent.IgpId;
    public ProductType ProductType => parent.ProductType;
    public IRewardItem[] RewardItems => parent.RewardItems;
    public double Cost => parent.Cost;
    public CurrencyType CurrencyType => parent.CurrencyType;
    public IAvailabilityStrategy AvailabilityStrategy => parent.AvailabilityStrategy;
    public ReadOnlyReactiveProperty<bool> IsOwned => parent.IsOwned;
    public ReadOnlyReactiveProperty<bool> IsAvailable => parent.IsAvailable;
    public ReadOnlyReactiveProperty<bool> CanPurchase => parent.CanPurchase;

    public bool Purchase(IRewardItem[] rewardItems)
    {
        // The pattern fails on null as well as on an empty array, so both are logged and refused
        // before Buy is reached.
        if (rewardItems is not { Length: > 0 })
        {
            logger.Error($"No Reward selected for IgpId {parent.IgpId}");
            return false;
        }
        // By identity: an equal item from elsewhere is not one of the package's.
        if (rewardItems.Any(item => !parent.RewardItems.Any(own => ReferenceEquals(own, item))))
        {
            logger.Error($"Attempted to select reward, which is not included in the parent package for IgpId {parent.IgpId}");
            return false;
        }
        // Keeps the parent's id and product type, so the processor is picked as it would be for
        // the whole package. ToArray copies the selection, so a later change to the caller's array
        // cannot alter what is bought.
        var chosen = new IgpPackage(parent.IgpId, parent.ProductType, rewardItems.ToArray(), parent.Cost, parent.CurrencyType);
        return IgpPackageModel.Buy(chosen, _currency, processor, feedback, payloads);
    }

    public sealed class Factory(ILogger logger, IIgpPackageProcessor processor, IIgpFeedbackStrategy feedback, ICurrencyCollectionProvider currencies,
        IEconomyTransactionPayloadFactory payloads)
    {
        public IgpPackageSelectiveDecorator Create(IIgpPackageModifier parent) => new(parent, logger, processor, feedback, currencies, payloads);
    }
}

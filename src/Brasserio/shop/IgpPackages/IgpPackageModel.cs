/*
 * Makes a catalogue package purchasable. CanPurchase combines ownership, availability and balance
 * for the display, while Purchase runs the static Buy, which deducts the cost, grants the rewards
 * and then reports to the feedback. Buy takes all it needs as arguments, so the same sequence can
 * run without a model. The nested Factory supplies the shared services and registers each model
 * with the disposer.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>One in-game-currency package: a purchase pays, grants its rewards and hands them to the reward feedback, which opens the containers among them.</summary>
public sealed class IgpPackageModel : AbstractDisposableFeature, IIgpPackageModifier
{
    private readonly IIgpPackage _package;
    private readonly IIgpPackageProcessor _processor;
    private readonly ICurrencyModifier _currency;
    private readonly IIgpFeedbackStrategy _feedback;
    private readonly IEconomyTransactionPayloadFactory _payloads;

    public IgpPackageModel(IIgpPackage package, IAvailabilityStrategy strategy, IIgpPackageProcessor processor, ICurrencyCollectionProvider currencies,
        IIgpFeedbackStrategy feedback, IEconomyTransactionPayloadFactory payloads)
    {
        _package = package;
        AvailabilityStrategy = strategy;
        _processor = processor;
        // Picked once by the package's currency, so the balance shown as sufficient and the
        // balance charged are the same one.
        _currency = currencies.Modifiers[package.CurrencyType];
        _feedback = feedback;
        _payloads = payloads;
        // Recomputed when ownership, availability or balance changes. A balance equal to the cost
        // is enough: for a package costing 50 that is available and not owned, 50 gives true and
        // 49 gives false.
        CanPurchase = strategy.IsOwned.CombineLatest(strategy.IsAvailable, _currency.Amount,
                (owned, available, balance) => !owned && available && package.Cost <= balance)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IgpId Id => _package.Id;
    public IgpId IgpId => _package.Id;
    public ProductType ProductType => _package.ProductType;
    public IRewardItem[] RewardItems => _package.RewardItems;
    public double Cost => _package.Cost;
    public CurrencyType CurrencyType => _package.CurrencyType;
    public IAvailabilityStrategy AvailabilityStrategy { get; }
    /// <summary>
    /// Ownership and availability are passed through from the strategy, so the model keeps no copy
    /// that could drift from it.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsOwned => AvailabilityStrategy.IsOwned;
    public ReadOnlyReactiveProperty<bool> IsAvailable => AvailabilityStrategy.IsAvailable;
    public ReadOnlyReactiveProperty<bool> CanPurchase { get; }

    public bool Purchase() => Buy(_package, _currency, _processor, _feedback, _payloads);

    /// <summary>Deducts the package's cost and, once paid, grants it and hands it to the feedback.</summary>
    internal static bool Buy(IIgpPackage package, ICurrencyModifier currency, IIgpPackageProcessor processor, IIgpFeedbackStrategy feedback,
        IEconomyTransactionPayloadFactory payloads)
    {
        // The deduction is both the balance check and the payment: when it fails, the method
        // returns before anything is granted or reported.
        if (!currency.TryDeduct(package.Cost, EconomyTransactionSource.BuyIgp, payloads.CreateBuyIgpPayload(package))) return false;
        processor.Process(package);
        // Runs after the grant, so the feedback deals with rewards the player has already been
        // given.
        feedback.OnPurchaseComplete(package);
        return true;
    }

    /// <summary>
    /// Holds the services that the models share, leaving the caller to supply just the package and
    /// its strategy.
    /// </summary>
    public sealed class Factory(IIgpPackageProcessor processor, ICurrencyCollectionProvider currencies, IIgpFeedbackStrategy feedback,
        IEconomyTransactionPayloadFactory payloads, IDisposer disposer)
    {
        public IgpPackageModel Create(IIgpPackage package, IAvailabilityStrategy strategy)
        {
            var model = new IgpPackageModel(package, strategy, processor, currencies, feedback, payloads);
            // Ties the model to the injected disposer, so that its CanPurchase subscription ends
            // along with it.
            model.Inject(disposer);
            return model;
        }
    }
}

using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Currencies;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.IdleTime;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>
/// Collects the offline earnings as soon as the current restaurant's idle time asks for it, and asks for the
/// popup whenever the collection changed a currency: earned cash or points, or paid wages and marketing out of the
/// cash, so no loss goes unseen. A collection can be
/// multiplied once, by a video or by gems: a second multiplication is refused and charges nothing.
/// </summary>
public sealed class IdleCashPopUpModel : AbstractDisposableFeature, IIdleCashPopUpProvider, IInitializable
{
    // Before the idle time's models start following their offline counts.
    public const int IdleCashInitializeOrder = 100;

    private readonly IIdleTimeCollectionProvider _idleTime;
    private readonly IIdleTransactionModifier _transaction;
    private readonly IRewardedVideoModifier _video;
    private readonly ICurrencyModifier _gems;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IIdleScreenOpenedEventBus _idleScreenOpened;
    private readonly IRestaurantEventPayloadFactory _restaurantPayloads;
    private readonly Subject<Unit> _onTriggerPanelOpen = new();
    private readonly Subject<Unit> _onIdleCashCollected = new();
    private readonly Subject<Unit> _onAdRewardReceived = new();
    private readonly Subject<Unit> _onMultiplyIdleCashBought = new();
    private readonly ReactiveProperty<bool> _isMultiplied = new(false);

    public IdleCashPopUpModel(IIdleTimeCollectionProvider idleTime, IIdleTransactionModifier transaction, IIdleMultiplicationData multiplication,
        IRewardedVideoCollectionProvider videos, ICurrencyCollectionProvider currencies, IEconomyTransactionPayloadFactory payloads,
        IIdleScreenOpenedEventBus idleScreenOpened, IRestaurantEventPayloadFactory restaurantPayloads)
    {
        _idleTime = idleTime;
        _transaction = transaction;
        _video = videos[AdLocation.IdleCash];
        _gems = currencies.Item(CurrencyType.Gems);
        _payloads = payloads;
        _idleScreenOpened = idleScreenOpened;
        _restaurantPayloads = restaurantPayloads;
        MultipliedIdleCashGemCost = multiplication.MultipliedIdleCashGemCost;
        Disposable.Combine(_onTriggerPanelOpen, _onIdleCashCollected, _onAdRewardReceived, _onMultiplyIdleCashBought, _isMultiplied).AddTo(Disposer);
        var canBuy = _gems.Amount.CombineLatest(_isMultiplied, (_, multiplied) => !multiplied && _gems.CanAfford(MultipliedIdleCashGemCost));
        PurchaseMultipleIdleCashCommand = canBuy.ToReactiveCommand<Unit>(initialCanExecute: true).AddTo(Disposer);
    }

    public Observable<Unit> OnTriggerPanelOpen => _onTriggerPanelOpen;
    public double MultipliedIdleCashGemCost { get; }
    public Observable<Unit> OnAdRewardReceived => _onAdRewardReceived;
    public Observable<Unit> OnMultiplyIdleCashBought => _onMultiplyIdleCashBought;
    public Observable<Unit> OnIdleCashCollected => _onIdleCashCollected;
    public ReactiveCommand<Unit> PurchaseMultipleIdleCashCommand { get; }

    public void Initialize()
    {
        _idleTime.Current.TriggerIdleCashPanel.Subscribe(this, static (_, model) => model.Collect()).AddTo(Disposer);
        PurchaseMultipleIdleCashCommand.Subscribe(this, static (_, model) => model.BuyMultiplication()).AddTo(Disposer);
    }

    public void ShowAd()
    {
        if (_isMultiplied.Value) return;
        _video.Show(() =>
        {
            // A gem purchase may have paid out while the video played.
            if (_isMultiplied.Value) return;
            _isMultiplied.Value = true;
            _transaction.CollectRewardedVideoMultiplication();
            _onAdRewardReceived.OnNext(Unit.Default);
        });
    }

    private void BuyMultiplication()
    {
        // The command checks this too, but a direct Execute must not charge a second multiplication either.
        if (_isMultiplied.Value) return;
        var cost = MultipliedIdleCashGemCost;
        if (!_gems.TryDeduct(cost, EconomyTransactionSource.MultiplyIdleCash, _payloads.CreateMultipleIdleCashPayload(cost))) return;
        _isMultiplied.Value = true;
        _transaction.CollectPurchasedMultiplication();
        _onMultiplyIdleCashBought.OnNext(Unit.Default);
    }

    private void Collect()
    {
        _transaction.CollectIdleCash();
        _isMultiplied.Value = false;
        _idleScreenOpened.Publish(_restaurantPayloads.CreateIdleScreenOpenedPayload(_transaction.IdleSeconds.CurrentValue,
            _idleTime.Current.CurrentMaxIdleSeconds.CurrentValue, Math.Floor(_transaction.CashEarned.CurrentValue)));
        _onIdleCashCollected.OnNext(Unit.Default);
        if (_transaction.CashEarned.CurrentValue > 0 || _transaction.CashSpent.CurrentValue > 0 || _transaction.CustomerPointsEarned.CurrentValue > 0)
            _onTriggerPanelOpen.OnNext(Unit.Default);
    }
}

using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.Marketing.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Marketing;

/// <summary>
/// The current restaurant's running campaign: it pays its cost at every change of the game hour and divides the
/// guests' spawn interval. A charge the cash cannot cover is waived while the restaurant is profitable; otherwise
/// the balance is taken and the campaign stops. Every charge reports what was actually taken.
/// </summary>
public sealed class ActiveMarketingCampaignModel : AbstractDisposableFeature, IActiveMarketingCampaignModifier, IMarketingExpenseNotificationProvider
{
    private const double HoursPerDay = 24;

    private readonly IMarketingCampaignPersistence _persistence;
    private readonly ICurrencyModifier _cash;
    private readonly IMarketingCampaignData _data;
    private readonly IIdleCashConstraintsProvider _idle;
    private readonly IDailyProfitsProvider _profits;
    private readonly IBoostFactorProvider _costBoost;
    private readonly ReactiveProperty<double> _spawnIntervalFactor;
    private readonly ReactiveProperty<double> _hourlyCost;
    private readonly Subject<double> _expenseSpent = new();

    public ActiveMarketingCampaignModel(IMarketingCampaignPersistence persistence, ICurrencyCollectionProvider currencies, IMarketingCampaignData data,
        IIdleCashConstraintsProvider idle, IDailyProfitsProvider profits, ICardsCollectionProvider cards, IGameTimeProvider gameTime)
    {
        _persistence = persistence;
        _cash = currencies.Item(CurrencyType.Cash);
        _data = data;
        _idle = idle;
        _profits = profits;
        _costBoost = cards[CardEffectType.MarketingCost];
        _spawnIntervalFactor = new ReactiveProperty<double>(data.SpawnFactorForCampaign(ActiveCampaignType.CurrentValue)).AddTo(Disposer);
        _hourlyCost = new ReactiveProperty<double>(ComputeHourlyCost()).AddTo(Disposer);
        _expenseSpent.AddTo(Disposer);
        DailyCost = _hourlyCost.Select(static cost => cost * HoursPerDay).ToReadOnlyReactiveProperty(_hourlyCost.CurrentValue * HoursPerDay).AddTo(Disposer);
        ActiveCampaignType.AsUnitObservable().Merge(_costBoost.Factor.AsUnitObservable())
            .Subscribe(this, static (_, m) => m._hourlyCost.Value = m.ComputeHourlyCost()).AddTo(Disposer);
        // The hour current at subscription is no change; a clock jump over several hours still counts once.
        gameTime.Hours.Skip(1).Subscribe(this, static (_, m) => m.PayHour()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType => _persistence.MarketingCampaignType;
    public ReadOnlyReactiveProperty<double> SpawnIntervalFactor => _spawnIntervalFactor;
    public ReadOnlyReactiveProperty<double> HourlyCost => _hourlyCost;
    public ReadOnlyReactiveProperty<double> DailyCost { get; }
    public Observable<double> OnExpenseSpent => _expenseSpent;

    public double GetSpawnEffect() => _data.SpawnFactorForCampaign(ActiveCampaignType.CurrentValue);

    public void SetActiveMarketingCampaign(MarketingCampaignType type)
    {
        if (type == ActiveCampaignType.CurrentValue) return;
        _persistence.MarketingCampaignType.Value = type;
        _spawnIntervalFactor.Value = _data.SpawnFactorForCampaign(type);
    }

    public void StopCampaign() => SetActiveMarketingCampaign(MarketingCampaignType.None);

    public double PayCampaignIdleHours(double hours)
    {
        // With no campaign there is nothing to charge, whatever the None row says.
        if (ActiveCampaignType.CurrentValue == MarketingCampaignType.None || hours <= 0) return 0;
        return PayCampaign(ComputeHourlyCost() * _idle.IdleFactor.CurrentValue * hours);
    }

    /// <summary>Pays that many hours at the current hourly cost; returns what was actually taken.</summary>
    public double PayCampaignHours(int hoursPassed) => PayCampaign(hoursPassed * ComputeHourlyCost());

    private void PayHour()
    {
        if (ActiveCampaignType.CurrentValue == MarketingCampaignType.None) return;
        // A waived hour cost nothing, so there is no expense to tell the player of.
        var paid = PayCampaign(ComputeHourlyCost());
        if (paid > 0) _expenseSpent.OnNext(paid);
    }

    // Returns the amount deducted: the cost, nothing (waived while profitable) or the whole balance (and the campaign stops).
    private double PayCampaign(double cost)
    {
        if (_cash.TryDeduct(cost, EconomyTransactionSource.Untracked, null)) return cost;
        if (_profits.IsProfitable.CurrentValue) return 0;
        var balance = Math.Min(_cash.Amount.CurrentValue, cost);
        var taken = balance > 0 && _cash.TryDeduct(balance, EconomyTransactionSource.Untracked, null) ? balance : 0;
        StopCampaign();
        return taken;
    }

    private double ComputeHourlyCost() => _data.HourlyCostForMarketingCampaign(ActiveCampaignType.CurrentValue) * _costBoost.Factor.CurrentValue;
}

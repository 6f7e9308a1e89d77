using System.Numerics;
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Cards;
using Brasserio.Features.CollectibleCash.Data;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Idle;
using Brasserio.Features.Interactions;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.CollectibleCash;

/// <summary>
/// The cash jar: while the restaurant is open and a guest sits at a table it fills a step at every interval, up
/// to a full jar; collecting pays it out and empties it. A step is worth a share of the daily income, boosted by
/// its card and the restaurant's tier. The jar is not saved: every game scope starts with it empty.
/// </summary>
public sealed class CollectibleCashModel : AbstractDisposableFeature, ICollectibleCashModifier, IInitializable
{
    private readonly ICollectibleCashData _data;
    private readonly IRestaurantBusinessHoursProvider _businessHours;
    private readonly ITableInteractionResolver _tables;
    private readonly ICashGainModifier _cashGain;
    private readonly IIdleCashProvider _idleCash;
    private readonly ReactiveProperty<double> _amount = new(0);
    private readonly BoostableValue _stepAmount;
    private readonly TimeProvider _clock;
    private int _currentStep;

    public CollectibleCashModel(ICollectibleCashData data, IRestaurantBusinessHoursProvider businessHours, ITableInteractionResolver tables,
        ICashGainModifier cashGain, IIdleCashProvider idleCash, ICardsCollectionProvider cards, IRestaurantTierCollectionProvider tiers,
        TimeProvider clock)
    {
        _data = data;
        _businessHours = businessHours;
        _tables = tables;
        _cashGain = cashGain;
        _idleCash = idleCash;
        _clock = clock;
        _amount.AddTo(Disposer);
        _stepAmount = new BoostableValue([cards[CardEffectType.EarningsCollectibleCash], tiers.Current]).AddTo(Disposer);
        _idleCash.DailyIncomeAmount
            .Subscribe(daily => _stepAmount.SetBaseValue(Math.Max(daily * _data.StepFactor, _data.MinStepAmount)))
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Amount => _amount;
    public double TotalValue => _stepAmount.TotalValue.CurrentValue;

    /// <summary>Steps added since the jar was last emptied.</summary>
    public int CurrentStep => _currentStep;

    public double GetMaxAmount() => _data.MaxSteps * TotalValue;

    public void Initialize()
    {
        // Ticks the jar cannot take are lost; nothing is caught up later, and collecting does not restart the beat.
        Observable.Interval(TimeSpan.FromSeconds(_data.StepIntervalSeconds), _clock)
            .Where(_ => CanAddCash())
            .Subscribe(_ => AddCash())
            .AddTo(Disposer);
    }

    public void Collect(Vector3 position)
    {
        _cashGain.GainCashAmount(_amount.Value, position);
        _amount.Value = 0;
        _currentStep = 0;
    }

    private bool CanAddCash() =>
        _businessHours.IsOpen.CurrentValue && _tables.IsAnyInteractionOccupied() && _currentStep < _data.MaxSteps;

    private void AddCash()
    {
        if (_currentStep >= _data.MaxSteps) return;
        _currentStep++;
        _amount.Value += TotalValue;
    }
}

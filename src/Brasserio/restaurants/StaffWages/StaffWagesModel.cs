using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Management;
using Brasserio.Features.Rooms;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.StaffWages;

/// <summary>
/// Pays each staffed area's day at the end of its shift, and every whole day of an absence on request. When the cash
/// falls short a profitable restaurant pays what it can and keeps everyone; otherwise it pays as many members as it
/// can and dismisses the rest, never below the area's minimum. Areas are paid cheapest first.
/// </summary>
public sealed class StaffWagesModel : AbstractDisposableFeature, IStaffWagesModifier, IAreaStaffPaymentNotificationProvider, IInitializable
{
    private readonly IAreaStaffCollectionProvider _staff;
    private readonly ICurrencyModifier _cash;
    private readonly IIdleCashConstraintsProvider _constraints;
    private readonly IDailyProfitsProvider _profits;
    private readonly ILogger _logger;
    private readonly IGameTimeProvider _gameTime;
    // Areas whose shift ended on the current tick, paid together once every area has seen it.
    private readonly bool[] _shiftEnded;
    private readonly ReactiveProperty<double> _totalWageCost = new(0);
    private readonly Subject<(AreaType, int)> _firedStaffByArea = new();
    private readonly Subject<(StaffType, double)> _onPayedWagesByStaff = new();

    public StaffWagesModel(IAreaStaffCollectionProvider staff, ICurrencyCollectionProvider currencies, IIdleCashConstraintsProvider constraints,
        IDailyProfitsProvider profits, IGameTimeProvider gameTime, ILogger logger)
    {
        _staff = staff;
        _gameTime = gameTime;
        _shiftEnded = new bool[staff.OrderedModifiers.Count];
        _cash = currencies.Item(CurrencyType.Cash);
        _constraints = constraints;
        _profits = profits;
        _logger = logger;
        Disposable.Combine(_totalWageCost, _firedStaffByArea, _onPayedWagesByStaff).AddTo(Disposer);
        staff.OrderedModifiers.Select(area => area.TotalWage.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model.UpdateTotalWageCost()).AddTo(Disposer);
        UpdateTotalWageCost();
    }

    public ReadOnlyReactiveProperty<double> TotalWageCost => _totalWageCost;
    public Observable<(AreaType AreaType, int Count)> FiredStaffByArea => _firedStaffByArea;
    public Observable<(StaffType StaffType, double Amount)> OnPayedWagesByStaff => _onPayedWagesByStaff;

    public void Initialize()
    {
        for (var i = 0; i < _staff.OrderedModifiers.Count; i++)
        {
            _staff.OrderedModifiers[i].IsWorking.Pairwise().Where(static pair => pair.Previous && !pair.Current)
                .Subscribe((this, i), static (_, state) => state.Item1._shiftEnded[state.i] = true).AddTo(Disposer);
        }
        // Subscribed after the areas, which follow the clock from their own start: on one tick every area has
        // updated its shift before any is paid, so shifts that end together are paid cheapest first.
        _gameTime.GameTime.Subscribe(this, static (_, model) => model.PayEndedShifts()).AddTo(Disposer);
    }

    public IdlePayrollResult PayWagesOnIdleTime(double idleHours)
    {
        var days = idleHours > 0 ? (int)Math.Floor(TimeSpan.FromHours(idleHours).TotalDays) : 0;
        var results = new List<PayrollResult>();
        for (var day = 0; day < days; day++)
        {
            foreach (var area in _staff.OrderedModifiers) results.Add(PayDailyWage(area, _constraints.IdleFactor.CurrentValue));
        }
        if (results.Count == 0) return IdlePayrollResult.Empty();
        var fired = new Dictionary<StaffType, int>(EnumEquality<StaffType>.Instance);
        foreach (var result in results) fired[result.StaffType] = fired.GetValueOrDefault(result.StaffType) + result.StaffFiredAmount;
        return new IdlePayrollResult(results.Sum(r => r.TotalWages), fired);
    }

    private void PayEndedShifts()
    {
        for (var i = 0; i < _shiftEnded.Length; i++)
        {
            if (!_shiftEnded[i]) continue;
            _shiftEnded[i] = false;
            PayWageOnShiftEnd(_staff.OrderedModifiers[i]);
        }
    }

    private void PayWageOnShiftEnd(IAreaStaffModifier area)
    {
        var result = PayDailyWage(area, 1.0);
        if (result.TotalWagesPayed > 0) _onPayedWagesByStaff.OnNext((result.StaffType, result.TotalWagesPayed));
        if (result.StaffFiredAmount < 1) return;
        // Staff the cash could not pay leave: a turn of play the player is told of, not a fault, and nothing to say when all were paid.
        _logger.Info("[StaffWages] Fired staff: {0} | Amount: {1}", result.StaffType, result.StaffFiredAmount);
        _firedStaffByArea.OnNext((result.StaffType.ToAreaType(), result.StaffFiredAmount));
    }

    private PayrollResult PayDailyWage(IAreaStaffModifier area, double wageFactor)
    {
        var wage = area.DailyWage.CurrentValue;
        var owed = area.TotalWage.CurrentValue * wageFactor;
        if (_cash.TryDeduct(owed, EconomyTransactionSource.Untracked, null)) return new PayrollResult(area.StaffType, owed, owed, 0);
        if (_profits.IsProfitable.CurrentValue)
        {
            var paid = Math.Min(_cash.Amount.CurrentValue, owed);
            _cash.TryDeduct(paid, EconomyTransactionSource.Untracked, null);
            return new PayrollResult(area.StaffType, owed, paid, 0);
        }
        var memberWage = wage * wageFactor;
        // The cash did not cover the whole wage, so one member's wage is above 0 here.
        var affordable = (int)Math.Floor(_cash.Amount.CurrentValue / memberWage);
        var paidForAffordable = memberWage * affordable;
        _cash.TryDeduct(paidForAffordable, EconomyTransactionSource.Untracked, null);
        var fired = TryFireStaff(area, area.HiredStaff.CurrentValue - affordable);
        return new PayrollResult(area.StaffType, owed, paidForAffordable, fired);
    }

    private static int TryFireStaff(IAreaStaffModifier area, int count)
    {
        var fired = 0;
        for (var i = 0; i < count; i++)
        {
            if (area.TryFire()) fired++;
        }
        return fired;
    }

    private void UpdateTotalWageCost()
    {
        var sum = 0d;
        foreach (var area in _staff.OrderedModifiers) sum += area.TotalWage.CurrentValue;
        _totalWageCost.Value = sum;
    }

    /// <summary>One area paid once: what was owed, what was deducted and how many were dismissed.</summary>
    public readonly record struct PayrollResult(StaffType StaffType, double TotalWages, double TotalWagesPayed, int StaffFiredAmount);
}

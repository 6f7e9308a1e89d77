using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Rooms;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.IdleTime;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>
/// The offline earnings: the stored idle seconds, counted only for the share of the day the restaurant is open,
/// at the unboosted rates times the idle factor, raised by the boosts that ran meanwhile; then the wages and
/// marketing of the whole span are paid out of the cash that now includes the earnings.
/// </summary>
public sealed class IdleTransactionModel : AbstractDisposableFeature, IIdleTransactionModifier
{
    private const double MinutesPerDay = 1440;

    private readonly IIdleTimeCollectionProvider _idleTime;
    private readonly IRestaurantBusinessHoursProvider _businessHours;
    private readonly IGameTimeProvider _gameTime;
    private readonly IIdleCashProvider _idleCash;
    private readonly IIdleCustomerPointProvider _idleCustomerPoints;
    private readonly IIdleCashConstraintsProvider _constraints;
    private readonly IIdleBoostProvider _boosts;
    private readonly IIdleSpendingProvider _spending;
    private readonly ICurrencyCollectionProvider _currencies;
    private readonly IIdleMultiplicationData _multiplication;
    private readonly IRoomCollectionProvider? _rooms;
    private readonly ReactiveProperty<double> _idleSeconds = new(0);
    private readonly ReactiveProperty<double> _awaySeconds = new(0);
    private readonly ReactiveProperty<double> _cashEarned = new(0);
    private readonly ReactiveProperty<double> _cashSpent = new(0);
    private readonly ReactiveProperty<double> _customerPointsEarned = new(0);

    public IdleTransactionModel(IIdleTimeCollectionProvider idleTime, IRestaurantBusinessHoursProvider businessHours, IGameTimeProvider gameTime,
        IIdleCashProvider idleCash, IIdleCustomerPointProvider idleCustomerPoints, IIdleCashConstraintsProvider constraints, IIdleBoostProvider boosts,
        IIdleSpendingProvider spending, ICurrencyCollectionProvider currencies, IIdleMultiplicationData multiplication,
        IRoomCollectionProvider? rooms = null)
    {
        _rooms = rooms;
        _idleTime = idleTime;
        _businessHours = businessHours;
        _gameTime = gameTime;
        _idleCash = idleCash;
        _idleCustomerPoints = idleCustomerPoints;
        _constraints = constraints;
        _boosts = boosts;
        _spending = spending;
        _currencies = currencies;
        _multiplication = multiplication;
        Disposable.Combine(_idleSeconds, _awaySeconds, _cashEarned, _cashSpent, _customerPointsEarned).AddTo(Disposer);
        CashProfit = _cashEarned.CombineLatest(_cashSpent, static (earned, spent) => earned - spent)
            .ToReadOnlyReactiveProperty(0).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> IdleSeconds => _idleSeconds;
    public ReadOnlyReactiveProperty<double> AwaySeconds => _awaySeconds;
    public IdleLossReason LossReason { get; private set; }
    public ReadOnlyReactiveProperty<double> CashEarned => _cashEarned;
    public ReadOnlyReactiveProperty<double> CashSpent => _cashSpent;
    public ReadOnlyReactiveProperty<double> CashProfit { get; }
    public ReadOnlyReactiveProperty<double> CustomerPointsEarned => _customerPointsEarned;
    public IReadOnlyDictionary<StaffType, int>? StaffFired => _spending.StaffFired;
    public bool IsTotalProfit => CashProfit.CurrentValue > 0;
    // The stored seconds are the cap cut to whole seconds.
    public bool IsMaxIdleTime => _idleSeconds.Value > 0 && _idleSeconds.Value >= Math.Floor(_idleTime.Current.CurrentMaxIdleSeconds.CurrentValue);
    public int AdRewardMultiplyFactor => _multiplication.AdRewardMultiplyFactor;
    public int GemPurchaseRewardMultiplyFactor => _multiplication.GemPurchaseRewardMultiplyFactor;

    public void CollectIdleCash()
    {
        var idleTime = _idleTime.Current;
        double seconds = idleTime.OfflineSeconds.CurrentValue;
        // Before the counted seconds: whoever follows those reads both.
        _awaySeconds.Value = Math.Max(seconds, idleTime.AwaySeconds);
        _idleSeconds.Value = seconds;
        var open = OpenSeconds(seconds);
        var rate = _idleCash.IdleCashPerSecond.CurrentValue * _constraints.IdleFactor.CurrentValue;
        rate += _boosts.GetEffectiveBoostFactor(open) * rate;
        LossReason = ReasonFor(open, rate, NoCleaner);
        _cashEarned.Value = open * rate;
        _customerPointsEarned.Value = Math.Floor(open * _idleCustomerPoints.IdleCustomerPointsPerSecond.CurrentValue);
        _currencies.Item(CurrencyType.Cash).Add(_cashEarned.Value);
        _currencies.Item(CurrencyType.CustomerPoints).Add(_customerPointsEarned.Value);
        // On the whole span, and after the earnings were added so that they can pay the wages.
        _spending.UpdateIdleSpending(seconds);
        _cashSpent.Value = _spending.CashSpent;
        idleTime.ResetIdleSeconds();
    }

    public void CollectRewardedVideoMultiplication() => AddProfitTimes(_multiplication.AdRewardMultiplyFactor - 1);

    public void CollectPurchasedMultiplication() => AddProfitTimes(_multiplication.GemPurchaseRewardMultiplyFactor - 1);

    /// <summary>The real seconds of the open game minutes inside an absence of that many real seconds.</summary>
    public double OpenSeconds(double idleSeconds)
    {
        var days = _gameTime.RealTimeToGameTime(idleSeconds).TotalMinutes / MinutesPerDay;
        var openMinutes = (int)Math.Round(days * _businessHours.OpenMinutes, MidpointRounding.ToEven);
        return _gameTime.GameTimeToRealTime(openMinutes).TotalSeconds;
    }

    /// <summary>Why an absence earned nothing: the doors stayed shut, or nobody cleaned the tables; none when it earned.</summary>
    internal static IdleLossReason ReasonFor(double openSeconds, double ratePerSecond, Func<bool> noCleaner) =>
        openSeconds * ratePerSecond > 0 ? IdleLossReason.None
        : openSeconds <= 0 ? IdleLossReason.Closed
        : noCleaner() ? IdleLossReason.NoCleaner
        : IdleLossReason.None;

    // A restaurant with tables to clean and nobody to clean them seats no guest while the player is away.
    private bool NoCleaner() =>
        _rooms is not null && _rooms.TryGetRoomProvider(AreaType.Cleaning, out var room) && room is ICleaningRoomProvider cleaning
        && cleaning.TablesPerShift.CurrentValue <= 0;

    private void AddProfitTimes(int times) => _currencies.Item(CurrencyType.Cash).Add(Math.Max(0, CashProfit.CurrentValue * times));
}

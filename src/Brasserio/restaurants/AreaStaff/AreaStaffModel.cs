/*
 * Derives an area's staff figures from the stored count, the room's lock and the boosted wage and
 * hiring cost. The constructor only wires these reactive values; Initialize must follow once, to
 * make the staff members and subscribe to the clock, the cash and the room. Hiring and firing go
 * through SetStaffCount, which writes the stored count, from which HiredStaff and the totals
 * follow, and then updates each member's hired flag. The clock alone drives IsWorking and
 * CanGoToWork.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.AreaStaff;

/// <summary>
/// The hired staff of one area. Only the count is saved; while the area's room is locked the area counts no staff
/// but keeps the stored count for when it opens. The shift follows the game clock: working from its start to its
/// end, both included, and on the way from the commute window until the tick after the end.
/// </summary>
public sealed class AreaStaffModel : AbstractDisposableFeature, IAreaStaffModifier, IAreaStaffDebugModifier
{
    private readonly IAreaStaffPersistence _persistence;
    private readonly IGameTimeProvider _gameTime;
    private readonly ICurrencyModifier _cash;
    private readonly IFactory<StaffType, StaffMemberModel> _staffMemberFactory;
    private readonly IRoomUnlockProvider _roomUnlock;
    private readonly double _commuteMinutes;
    /// <summary>
    /// TryFire and the correction in Initialize keep to this minimum; FireAll does not.
    /// </summary>
    private readonly int _minStaff;
    private readonly ReactiveProperty<bool> _isWorking;
    private readonly ReactiveProperty<bool> _canGoToWork;
    private readonly ReactiveProperty<bool> _canHire;
    /// <summary>
    /// One entry for each possible position up to MaxStaff, hired or not; the first HiredStaff
    /// entries are the hired ones.
    /// </summary>
    private readonly List<StaffMemberBundle> _staffMembers = new();
    private readonly BoostableValue _dailyWage;
    private readonly BoostableValue _hiringCost;

    public AreaStaffModel(IAreaStaffPersistence persistence, IStaffData staffData, IGameTimeProvider gameTime,
        ICurrencyCollectionProvider currencies, IFactory<StaffType, StaffMemberModel> staffMemberFactory,
        ICardsCollectionProvider cards, IBoostResolver boostResolver, IRoomUnlockCollectionProvider roomUnlocks)
    {
        _persistence = persistence;
        _gameTime = gameTime;
        _cash = currencies.Item(CurrencyType.Cash);
        _staffMemberFactory = staffMemberFactory;
        StaffType = persistence.StaffType;
        AreaId = StaffType.ToAreaType();
        _roomUnlock = roomUnlocks[AreaId];
        _commuteMinutes = staffData.CommuteMinutes(StaffType);
        ShiftRangeMinutes = staffData.ShiftRangeMinutes(StaffType);
        MaxStaff = staffData.MaxStaff(StaffType);
        _minStaff = staffData.MinStaff(StaffType);
        CapacityPerStaff = staffData.CustomerCapacity(StaffType);
        _isWorking = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _canGoToWork = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _canHire = new ReactiveProperty<bool>(false).AddTo(Disposer);

        // The wage takes the area's salary boosts as well as a card, while the hiring cost below
        // takes only a card.
        _dailyWage = new BoostableValue(staffData.DailyWage(StaffType),
            [.. boostResolver.Get(AreaId, BoostEffectType.SalaryCost), CardProvider(cards, boostResolver, SalaryCard(StaffType))]).AddTo(Disposer);
        _hiringCost = new BoostableValue(staffData.HiringCost(StaffType), [CardProvider(cards, boostResolver, HireCard(StaffType))]).AddTo(Disposer);

        // With a stored count of 4 this gives 0 while the room is locked and 4 once it opens. The
        // stored count is not touched, and the totals below are built on this value, so a locked
        // area costs no wages.
        HiredStaff = persistence.CurrentStaffCount.CombineLatest(_roomUnlock.IsUnlocked, static (count, unlocked) => unlocked ? count : 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        TotalWage = DailyWage.CombineLatest(HiredStaff, static (wage, hired) => wage * hired).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // With a minimum of 1, two hired staff allow a firing and one does not.
        CanFire = HiredStaff.Select(this, static (hired, model) => model._minStaff < hired).ToReadOnlyReactiveProperty().AddTo(Disposer);
        HasMaxStaff = HiredStaff.Select(this, static (hired, model) => hired >= model.MaxStaff).ToReadOnlyReactiveProperty().AddTo(Disposer);
        TotalCapacity = HiredStaff.Select(this, static (hired, model) => hired * model.CapacityPerStaff).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public AreaType AreaId { get; }
    public StaffType StaffType { get; }
    public int CapacityPerStaff { get; }
    public int MaxStaff { get; }
    public ReadOnlyRange<float> ShiftRangeMinutes { get; }
    public ReadOnlyReactiveProperty<bool> IsWorking => _isWorking;
    public ReadOnlyReactiveProperty<bool> CanGoToWork => _canGoToWork;
    public ReadOnlyReactiveProperty<int> HiredStaff { get; }
    public ReadOnlyReactiveProperty<bool> CanHire => _canHire;
    public ReadOnlyReactiveProperty<bool> HasMaxStaff { get; }
    public ReadOnlyReactiveProperty<bool> CanFire { get; }
    public ReadOnlyReactiveProperty<int> TotalCapacity { get; }
    public IReadOnlyList<StaffMemberBundle> StaffMembers => _staffMembers;
    public ReadOnlyReactiveProperty<double> HiringCost => _hiringCost.TotalValue;
    public ReadOnlyReactiveProperty<double> DailyWage => _dailyWage.TotalValue;
    public ReadOnlyReactiveProperty<double> TotalWage { get; }

    /// <summary>Called by the collection right after it makes the model (not by the scope, which would make one of its own).</summary>
    public void Initialize()
    {
        // Members are made for the full capacity up front, so hiring and firing later only switch
        // flags and never change the list.
        for (var i = 0; i < MaxStaff; i++)
        {
            var member = _staffMemberFactory.Create(StaffType);
            member.SetIsHired(false);
            _staffMembers.Add(new StaffMemberBundle(member));
        }
        // Reads the count before the correction below; the room subscription at the end applies
        // the flags again.
        UpdateHiredState();
        // A count outside this tier's limits (the data changed, a tier went by) is brought inside and saved; the minimum wins.
        _persistence.CurrentStaffCount.Value = Math.Max(_minStaff, Math.Min(MaxStaff, _persistence.CurrentStaffCount.Value));
        // Subscribing delivers the current time at once, so the shift state is right as soon as
        // Initialize returns.
        _gameTime.GameTime.Subscribe(this, static (time, model) => model.OnGameTimeChanged(time)).AddTo(Disposer);
        // Recomputed when the cash, the hired count or the boosted cost changes. The amount itself
        // is only a trigger, as CanAfford asks the currency directly.
        _cash.Amount.CombineLatest(HiredStaff, HiringCost, (_, hired, cost) => hired < MaxStaff && _cash.CanAfford(cost))
            .Subscribe(_canHire, static (canHire, property) => property.Value = canHire).AddTo(Disposer);
        // This also runs at once on subscribing, which brings the members in line with a count
        // corrected above.
        _roomUnlock.IsUnlocked.Subscribe(this, static (_, model) => model.UpdateHiredState()).AddTo(Disposer);
    }

    public bool TryHire()
    {
        // Uses the stored count, not HiredStaff, which is 0 in a locked room and would let a hire
        // overwrite the staff kept there.
        var count = _persistence.CurrentStaffCount.Value;
        if (count + 1 > MaxStaff) return false;
        // The limit is checked before paying and the count raised only after, so a refused hire
        // costs nothing and changes nothing.
        if (!_cash.TryDeduct(HiringCost.CurrentValue, EconomyTransactionSource.Untracked, null)) return false;
        SetStaffCount(count + 1);
        return true;
    }

    public bool TryFire()
    {
        var count = _persistence.CurrentStaffCount.Value;
        // With a minimum of 1, a count of 2 drops to 1, and a count of 1 is refused.
        if (count - 1 < _minStaff) return false;
        SetStaffCount(count - 1);
        return true;
    }

    /// <summary>
    /// Goes below the minimum on purpose of the call; the next Initialize on this record raises the
    /// count to the minimum again.
    /// </summary>
    public void FireAll() => SetStaffCount(0);

    /// <summary>
    /// Charges no cash, unlike TryHire.
    /// </summary>
    public void HireAll() => SetStaffCount(MaxStaff);

    public void ResetToMin() => SetStaffCount(_minStaff);

    /// <summary>
    /// Depends on the last processed tick as well as the time: while IsWorking is still true,
    /// neither this nor IsAfterShift holds.
    /// </summary>
    public bool IsBeforeShift() => !_isWorking.Value && Minutes < ShiftRangeMinutes.From;

    public bool IsAfterShift() => !_isWorking.Value && Minutes > ShiftRangeMinutes.To;

    private double Minutes => _gameTime.GameTime.CurrentValue.TotalMinutes;

    private void OnGameTimeChanged(TimeSpan timeOfDay)
    {
        var minutes = timeOfDay.TotalMinutes;
        // For a shift from 480 to 960 with a commute of 30, CanGoToWork starts at 450 and
        // IsWorking at 480. At 961 IsWorking is still true when IsAfterShift is asked, so
        // CanGoToWork lasts for that tick and ends with the next.
        var working = ShiftRangeMinutes.From <= minutes && minutes <= ShiftRangeMinutes.To;
        // Asked before IsWorking changes: on the tick after the shift ends the staff may still be on the way.
        var canGo = minutes >= ShiftRangeMinutes.From - _commuteMinutes && !IsAfterShift();
        _isWorking.Value = working;
        _canGoToWork.Value = canGo;
    }

    private void SetStaffCount(int count)
    {
        // The new value reaches HiredStaff synchronously, so the flags must be updated after this
        // write, not before.
        _persistence.CurrentStaffCount.Value = count;
        UpdateHiredState();
    }

    private void UpdateHiredState()
    {
        var hired = HiredStaff.CurrentValue;
        // Staff are hired from the front of the list, so a firing always releases the last hired
        // member. In a locked room hired is 0 and every flag is cleared.
        for (var i = 0; i < _staffMembers.Count; i++) _staffMembers[i].Modifier.SetIsHired(i < hired);
    }

    /// <summary>
    /// A staff type without a card for the effect gets the resolver's default provider, so the
    /// boost list never holds a null.
    /// </summary>
    private static IBoostFactorProvider CardProvider(ICardsCollectionProvider cards, IBoostResolver boostResolver, CardEffectType? effect) =>
        effect is { } card ? cards[card] : boostResolver.GetDefault();

    /// <summary>
    /// The two card maps cover different types: Host has a salary card but no hiring card, while
    /// waiters and entertainers have only a hiring card.
    /// </summary>
    private static CardEffectType? SalaryCard(StaffType staffType) => staffType switch
    {
        StaffType.Cleaner => CardEffectType.SalaryCostCleaning,
        StaffType.Chef => CardEffectType.SalaryCostKitchen,
        StaffType.Host => CardEffectType.SalaryCostLobby,
        _ => null,
    };

    private static CardEffectType? HireCard(StaffType staffType) => staffType switch
    {
        StaffType.Waiter => CardEffectType.HireCostWaiter,
        StaffType.Cleaner => CardEffectType.HireCostCleaner,
        StaffType.Chef => CardEffectType.HireCostKitchen,
        StaffType.Entertainer1 => CardEffectType.HireCostEntertainment1,
        StaffType.Entertainer2 => CardEffectType.HireCostEntertainment2,
        StaffType.Entertainer3 => CardEffectType.HireCostEntertainment3,
        _ => null,
    };
}

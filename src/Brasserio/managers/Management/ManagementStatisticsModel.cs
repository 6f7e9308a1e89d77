/*
 * Turns income rates per second into amounts per day and writes them to the shared daily profits.
 * Initialize fixes the length of an open day in real seconds and then subscribes to the incomes
 * and costs. Each handler ignores the emitted value and recomputes its whole figure from the
 * current values of its inputs. The net figure has its own subscription, so a change of the
 * lobby's income, for example, rewrites both the service figure and the net.
 */
using Brasserio.Features.ABTesting;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.StaffWages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Management;

/// <summary>
/// Keeps the day's figures up to date from the boosted incomes per second (the parking's with the fixed
/// early-game revenue), times the real seconds of one open day, less the staff wages and the running campaign's daily cost.
/// </summary>
public sealed class ManagementStatisticsModel : AbstractDisposableFeature, IInitializable
{
    private readonly IIdleGainPerSecondProvider _restaurant;
    private readonly IIdleGainPerSecondProvider _bathroom;
    private readonly IIdleGainPerSecondProvider _lobby;
    private readonly IIdleGainPerSecondProvider _parking;
    private readonly IIdleGainPerSecondProvider _fixedRevenue;
    private readonly IGameTimeProvider _gameTime;
    private readonly IRestaurantBusinessHoursProvider _hours;
    private readonly IStaffWagesProvider _wages;
    private readonly IActiveMarketingCampaignProvider _marketing;
    private readonly IDailyProfitsModifier _profits;
    private readonly IIdleGainPerSecondProvider[] _entertainment;
    private readonly IIdleGainPerSecondProvider _delivery;
    /// <summary>
    /// Real seconds in one open day, 0 until Initialize sets it. It is computed once, so a later
    /// change of the opening minutes would not reach the figures.
    /// </summary>
    private double _secondsInGameDay;

    /// <summary>
    /// The entertainment list is evaluated here, at construction. A room that gets its provider
    /// later is therefore in neither the service figure nor the net.
    /// </summary>
    public ManagementStatisticsModel(RestaurantIdleCashModel restaurant, BathroomIdleCashModel bathroom, LobbyIdleCashModel lobby,
        ParkingIdleCashModel parking, IFixedIdleCashPerSecondProvider fixedRevenue, IGameTimeProvider gameTime, IRestaurantBusinessHoursProvider hours, IStaffWagesProvider wages,
        IActiveMarketingCampaignProvider marketing, IDailyProfitsModifier profits, IIdleCashProvider idleCash, IRoomCollectionProvider rooms)
        // Only the entertainment rooms the world has built an income for.
        : this(restaurant, bathroom, lobby, parking, fixedRevenue, gameTime, hours, wages, marketing, profits,
            [.. rooms.SupportedEntertainmentRooms.Where(area => rooms.TryGetRoomProvider(area, out _)).Select(idleCash.GetEntertainmentIdleCashPerSecond)],
            idleCash.GetDeliverydleCashPerSecond())
    {
    }

    internal ManagementStatisticsModel(IIdleGainPerSecondProvider restaurant, IIdleGainPerSecondProvider bathroom, IIdleGainPerSecondProvider lobby,
        IIdleGainPerSecondProvider parking, IIdleGainPerSecondProvider fixedRevenue, IGameTimeProvider gameTime, IRestaurantBusinessHoursProvider hours, IStaffWagesProvider wages,
        IActiveMarketingCampaignProvider marketing, IDailyProfitsModifier profits, IIdleGainPerSecondProvider[] entertainment,
        IIdleGainPerSecondProvider delivery)
    {
        _restaurant = restaurant;
        _bathroom = bathroom;
        _lobby = lobby;
        _parking = parking;
        _fixedRevenue = fixedRevenue;
        _gameTime = gameTime;
        _hours = hours;
        _wages = wages;
        _marketing = marketing;
        _profits = profits;
        _entertainment = entertainment;
        _delivery = delivery;
    }

    public void Initialize()
    {
        // Has to come before the subscriptions: a reactive property emits its current value on
        // subscribing, so the handlers already run inside this method and would multiply by 0. If
        // the open day lasts 300 real seconds, an income of 2 per second becomes 600 a day.
        _secondsInGameDay = _gameTime.GameTimeToRealTime(_hours.OpenMinutes).TotalSeconds;
        _restaurant.BoostedIdleGainPerSecond.Subscribe(this, static (_, m) => m._profits.SetRestaurantProfitsPerDay(m.PerDay(m._restaurant))).AddTo(Disposer);
        // The emitted values are dropped and serve only as a signal, because the handler needs the
        // sum of all the sources and not just the one that changed.
        Observable.Merge([.. _entertainment.Select(e => e.BoostedIdleGainPerSecond.AsUnitObservable()),
                _bathroom.BoostedIdleGainPerSecond.AsUnitObservable(), _lobby.BoostedIdleGainPerSecond.AsUnitObservable()])
            .Subscribe(this, static (_, m) => m._profits.SetServiceProfitsPerDay(m.ServicePerDay())).AddTo(Disposer);
        // The fixed revenue has no figure of its own; it is added to the parking's here and
        // counted once more only in the net.
        Observable.Merge(_parking.BoostedIdleGainPerSecond.AsUnitObservable(), _fixedRevenue.BoostedIdleGainPerSecond.AsUnitObservable())
            .Subscribe(this, static (_, m) => m._profits.SetParkingProfitsPerDay(m._secondsInGameDay * (Boosted(m._parking) + Boosted(m._fixedRevenue)))).AddTo(Disposer);
        _delivery.BoostedIdleGainPerSecond.Subscribe(this, static (_, m) => m._profits.SetDeliveryProfitsPerDay(m.PerDay(m._delivery))).AddTo(Disposer);
        // An income added to NetPerDay needs its source in this list too, or the net stays stale
        // until some other source emits.
        Observable.Merge([.. _entertainment.Select(e => e.BoostedIdleGainPerSecond.AsUnitObservable()), _wages.TotalWageCost.AsUnitObservable(),
                _marketing.HourlyCost.AsUnitObservable(),
                _lobby.BoostedIdleGainPerSecond.AsUnitObservable(), _restaurant.BoostedIdleGainPerSecond.AsUnitObservable(),
                _bathroom.BoostedIdleGainPerSecond.AsUnitObservable(), _parking.BoostedIdleGainPerSecond.AsUnitObservable(),
                _fixedRevenue.BoostedIdleGainPerSecond.AsUnitObservable(), _delivery.BoostedIdleGainPerSecond.AsUnitObservable()])
            .Subscribe(this, static (_, m) => m._profits.SetDailyProfits(m.NetPerDay())).AddTo(Disposer);
    }

    private double PerDay(IIdleGainPerSecondProvider income) => _secondsInGameDay * income.BoostedIdleGainPerSecond.CurrentValue;

    private double ServicePerDay() => _secondsInGameDay * (Boosted(_bathroom) + Boosted(_lobby) + EntertainmentSum());

    /// <summary>
    /// Only the incomes are scaled by the day's seconds; the wages and the campaign cost are
    /// subtracted as they are. With incomes of 10 per second in total, a day of 300 seconds, wages
    /// of 1200 and a campaign of 500, the net is 3000 - 1700 = 1300. Nothing clamps the result, so
    /// it turns negative when the costs are higher.
    /// </summary>
    private double NetPerDay() =>
        _secondsInGameDay * (Boosted(_lobby) + Boosted(_restaurant) + Boosted(_bathroom) + Boosted(_parking) + Boosted(_fixedRevenue) + EntertainmentSum() + Boosted(_delivery))
        - (_wages.TotalWageCost.CurrentValue + _marketing.DailyCost.CurrentValue);

    /// <summary>
    /// Gives 0 for an empty array, so a restaurant without entertainment rooms needs no special
    /// case in the sums.
    /// </summary>
    private double EntertainmentSum()
    {
        var sum = 0d;
        foreach (var room in _entertainment) sum += Boosted(room);
        return sum;
    }

    private static double Boosted(IIdleGainPerSecondProvider income) => income.BoostedIdleGainPerSecond.CurrentValue;
}

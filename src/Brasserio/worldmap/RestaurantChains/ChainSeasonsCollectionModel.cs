using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// The weekly chain seasons, computed on the device: the first runs to the coming Sunday night, each next one the week
/// after the last stored (or, after weeks away, the week of today). A new season resets every chain stage and is announced.
/// </summary>
public sealed class ChainSeasonsCollectionModel : AbstractDisposableFeature, IChainSeasonsCollectionProvider
{
    private readonly IChainSeasonCollectionPersistence _persistence;
    private readonly IChainRestaurantCollectionModifier _stages;
    private readonly ITimeService _time;
    private readonly IChainSeasonsData _week;
    private readonly IChainSeasonStartEventBus _seasonStarts;
    private readonly IChainSeasonScheduleModifier _schedule;

    public ChainSeasonsCollectionModel(IChainSeasonCollectionPersistence persistence, IChainRestaurantCollectionModifier stages, ITimeService time,
        IChainSeasonsData week, IChainSeasonStartEventBus seasonStarts, IFactory<IChainSeasonPersistence, IChainSeasonScheduleModifier> schedules)
    {
        _persistence = persistence;
        _stages = stages;
        _time = time;
        _week = week;
        _seasonStarts = seasonStarts;
        if (persistence.All.Count == 0) persistence.TryAdd(FirstSeason());
        _schedule = schedules.Create(persistence.Current.CurrentValue);
        _schedule.State.Subscribe(this, static (_, model) => model.RollOverIfEnded()).AddTo(Disposer);
    }

    public IChainSeasonScheduleProvider ScheduleModifier => _schedule;

    private void RollOverIfEnded()
    {
        // The duration's completed flag is refreshed at the end of the frame: the dates say whether this season is over.
        if (!_schedule.IsCompleted || _time.UtcNow < _schedule.EndAtUtc || !_persistence.TryAdd(NextSeason())) return;
        _schedule.SetPersistence(_persistence.Current.CurrentValue);
        _stages.OnSeasonStart();
        _seasonStarts.Publish(Unit.Default);
    }

    private ChainSeasonDto FirstSeason()
    {
        var now = _time.UtcNow;
        return new ChainSeasonDto(0, now, EndOnOrAfter(now));
    }

    // The week after the last stored season; after weeks away, the week of today, under the next id.
    private ChainSeasonDto NextSeason()
    {
        var now = _time.UtcNow;
        var last = _persistence.Current.CurrentValue;
        if (_persistence.IsOnDefaultPersistence) return FirstSeason();
        var end = last.EndAtUtc.AddDays(7);
        while (end <= now) end = end.AddDays(7);
        return new ChainSeasonDto(last.Id + 1, end.AddDays(-7), end);
    }

    // The season's end day (Sunday) on or after the instant, at the end time; an instant past that moment takes the next week's.
    private DateTime EndOnOrAfter(DateTime instant)
    {
        var day = instant.Date;
        while (day.DayOfWeek != _week.EndAtDayOfWeek) day = day.AddDays(1);
        var end = DateTime.SpecifyKind(day + _week.EndAtTime, DateTimeKind.Utc);
        return end > instant ? end : end.AddDays(7);
    }
}

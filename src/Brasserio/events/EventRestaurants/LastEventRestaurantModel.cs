using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Finds the most recently ended event, at the start and whenever the current event's state changes.</summary>
public sealed class LastEventRestaurantModel : AbstractDisposableFeature, ILastEventRestaurantProvider
{
    private readonly IEventRestaurantCollectionPersistence _events;
    private readonly ITimeService _time;
    private readonly ReactiveProperty<IEventRestaurantPersistence?> _last;
    private readonly ReactiveProperty<EventRestaurantTheme> _theme;
    private readonly ReactiveProperty<double> _cash;

    public LastEventRestaurantModel(IEventRestaurantCollectionPersistence events, IEventRestaurantCollectionProvider collection, ITimeService time)
    {
        _events = events;
        _time = time;
        _last = new ReactiveProperty<IEventRestaurantPersistence?>(null).AddTo(Disposer);
        _theme = new ReactiveProperty<EventRestaurantTheme>(EventRestaurantTheme.Default, EnumEquality<EventRestaurantTheme>.Instance).AddTo(Disposer);
        _cash = new ReactiveProperty<double>(0).AddTo(Disposer);
        collection.MetaProvider.State.Subscribe(this, static (_, model) => model.UpdateLastEventRestaurantPersistence()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IEventRestaurantPersistence?> LastEventRestaurantPersistence => _last;
    public ReadOnlyReactiveProperty<EventRestaurantTheme> Theme => _theme;
    public ReadOnlyReactiveProperty<double> CashGained => _cash;

    private void UpdateLastEventRestaurantPersistence()
    {
        var now = _time.UtcNow;
        // OrderBy is stable: among equal ends the one stored last comes last.
        var last = _events.Persistences.Where(e => e.MetaPersistence.EndAtUtc <= now).OrderBy(static e => e.MetaPersistence.EndAtUtc).LastOrDefault();
        // The record itself: the event restaurant being played writes its totals there through a persistence of its own.
        _cash.Value = last?.Savegame.RestaurantSavegame.StatisticsSavegame.CumulativeCashGainedAmount ?? 0;
        _theme.Value = last?.MetaPersistence.Theme ?? EventRestaurantTheme.Default;
        _last.Value = last;
    }
}

using Brasserio.Features.EventRestaurants.Persistence;
using R3;

namespace Brasserio.Features.EventRestaurants;

public interface ILastEventRestaurantProvider
{
    /// <summary>The stored event that ended last (the one stored last among equal ends), null while none has ended.</summary>
    ReadOnlyReactiveProperty<IEventRestaurantPersistence?> LastEventRestaurantPersistence { get; }

    ReadOnlyReactiveProperty<EventRestaurantTheme> Theme { get; }

    /// <summary>The cash that event ever earned, as it stood when the event was found.</summary>
    ReadOnlyReactiveProperty<double> CashGained { get; }
}

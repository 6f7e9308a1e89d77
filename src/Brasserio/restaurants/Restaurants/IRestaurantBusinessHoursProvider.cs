using R3;

namespace Brasserio.Features.Restaurants;

public interface IRestaurantBusinessHoursProvider
{
    /// <summary>The in-game clock is inside the opening minutes.</summary>
    ReadOnlyReactiveProperty<bool> IsOpen { get; }

    /// <summary>The restaurant can take new guests.</summary>
    ReadOnlyReactiveProperty<bool> CanReceiveGuests { get; }
}

/*
 * Starts a switch or a reload; RestaurantSwitchModel treats a reload as a switch to the current
 * restaurant.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantSwitch;

public interface IRestaurantSwitchModifier
{
    void SwitchTo(RestaurantId to, SwitchReason reason);

    /// <summary>Builds the current restaurant again.</summary>
    void Reload(SwitchReason reason);
}

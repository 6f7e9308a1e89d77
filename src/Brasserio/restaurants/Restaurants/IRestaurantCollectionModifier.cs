using Brasserio.Features.RestaurantSwitch;
using R3;

namespace Brasserio.Features.Restaurants;

public interface IRestaurantCollectionModifier : IRestaurantCollectionProvider
{
    /// <summary>
    /// A regular restaurant's model, the current event restaurant's, or a chain stage's; an id between the event and
    /// the chains, or a chain id without a record, is a missing key.
    /// </summary>
    IRestaurantModifier this[RestaurantId id] { get; }

    /// <summary>The regular restaurants in ascending id order.</summary>
    IReadOnlyList<IRestaurantModifier> Modifiers { get; }

    IReadOnlyList<IRestaurantProvider> Providers { get; }

    ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable { get; }

    /// <summary>Unlocks a regular restaurant the stars allow, resets its offline time and switches to it.</summary>
    void Unlock(RestaurantId id);

    void Reload(SwitchReason reason);

    /// <summary>A restaurant that is locked or has no record is not switched to.</summary>
    void SwitchTo(RestaurantId id, SwitchReason reason);
}

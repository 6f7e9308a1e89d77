namespace Brasserio.Features.Restaurants;

public interface IRestaurantModifier : IRestaurantProvider
{
    void IncreaseVisitCount();
    void SetIsUnlocked(bool value);

    /// <summary>Unlocks only what <see cref="IRestaurantProvider.CanUnlock"/> allows; false otherwise.</summary>
    bool Unlock();
}

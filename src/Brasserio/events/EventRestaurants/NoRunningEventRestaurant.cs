namespace Brasserio.Features.EventRestaurants;

/// <summary>Stands for the event restaurants until they are built: none is ever running.</summary>
public sealed class NoRunningEventRestaurant : IEventRestaurantCollectionProvider
{
    public IEventRestaurantMetaProvider MetaProvider => throw new InvalidOperationException("No event restaurant is running.");
}

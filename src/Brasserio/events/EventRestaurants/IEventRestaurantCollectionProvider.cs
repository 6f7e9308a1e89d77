namespace Brasserio.Features.EventRestaurants;

public interface IEventRestaurantCollectionProvider
{
    /// <summary>The running event restaurant's meta data.</summary>
    IEventRestaurantMetaProvider MetaProvider { get; }
}

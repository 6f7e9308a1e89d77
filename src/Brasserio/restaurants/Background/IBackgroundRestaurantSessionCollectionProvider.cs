using Brasserio.Features.Restaurants;
using Brasserio.Features.Sessions;

namespace Brasserio.Features.Background;

public interface IBackgroundRestaurantSessionCollectionProvider
{
    /// <summary>The offline time of every restaurant; the current one's is the session of the restaurant on screen.</summary>
    IOfflineTimeModifier this[RestaurantId id] { get; }
}

using Brasserio.Features.Restaurants;

namespace Brasserio.Features.IdleTime;

public interface IIdleTimeCollectionProvider
{
    /// <summary>A restaurant without a record is a missing key.</summary>
    IIdleTimeModifier this[RestaurantId id] { get; }

    IIdleTimeModifier Current { get; }
}

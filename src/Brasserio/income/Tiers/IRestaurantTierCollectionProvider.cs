namespace Brasserio.Features.Tiers;

public interface IRestaurantTierCollectionProvider
{
    IRestaurantTierProvider Current { get; }
}

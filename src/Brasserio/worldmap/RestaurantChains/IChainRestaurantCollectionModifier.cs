namespace Brasserio.Features.RestaurantChains;

public interface IChainRestaurantCollectionModifier : IChainRestaurantCollectionProvider
{
    /// <summary>The weekly reset: every stage starts again from a new record.</summary>
    void OnSeasonStart();
}

namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IChainRestaurantPersistence
{
    ChainRestaurantSavegame Savegame { get; }
}

namespace Brasserio.Features.Tiers.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRestaurantTierPersistence
{
    RestaurantTierSavegame Savegame { get; }
}

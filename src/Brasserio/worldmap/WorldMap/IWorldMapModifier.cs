using Brasserio.Features.Restaurants;

namespace Brasserio.Features.WorldMap;

public interface IWorldMapModifier : IWorldMapProvider
{
    /// <summary>Shows the world map at the restaurant.</summary>
    void OpenAt(RestaurantId restaurant);

    /// <summary>Moves the map's view to the restaurant's building.</summary>
    void FocusOn(RestaurantId restaurant);

    void SetIsClosable(bool isClosable);

    /// <summary>Hides the map; ignored while it is not closable.</summary>
    void Close();
}

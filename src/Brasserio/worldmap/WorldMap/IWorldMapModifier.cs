using Brasserio.Features.Restaurants;

namespace Brasserio.Features.WorldMap;

public interface IWorldMapModifier : IWorldMapProvider
{
    /// <summary>Shows the map and turns the camera to it.</summary>
    void Open();

    /// <summary>Hides the map; ignored while it is not closable.</summary>
    void Close();

    void SetIsClosable(bool isClosable);

    /// <summary>Shows the map and, once it is loaded, puts the camera on the place; only the last such request is kept.</summary>
    void OpenAt(MapLocation location);

    void OpenAt(RestaurantId restaurant);

    /// <summary>Glides the camera to the place.</summary>
    void FocusOn(MapLocation location);

    void FocusOn(RestaurantId restaurant);

    /// <summary>Puts the camera on the place at once, remembering nothing to go back to.</summary>
    void FocusOnInstantly(MapLocation location);

    void FocusOnInstantly(RestaurantId restaurant);

    void SetIsLoaded(bool isLoaded);
}

/*
 * Stands in for the world map in tests by holding its state in reactive properties that a test can
 * read or subscribe to. Opening at a target records the target first and then shows the map;
 * focusing records it and leaves visibility alone. Restaurants replace one another in Focus, while
 * map locations pile up in Locations in call order.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldMap;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A world map without camera or content: it keeps whether it is shown and closable, and the restaurant it was last sent to.</summary>
public sealed class RecordingWorldMap : IWorldMapModifier
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly ReactiveProperty<bool> _isClosable = new(false);
    private readonly ReactiveProperty<bool> _isLoaded = new(false);
    private readonly ReactiveProperty<RestaurantId> _focus = new(RestaurantIdExtensions.Default);

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public ReadOnlyReactiveProperty<bool> IsClosable => _isClosable;
    public ReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

    /// <summary>The restaurant of the last open or focus.</summary>
    public ReadOnlyReactiveProperty<RestaurantId> Focus => _focus;

    public List<MapLocation> Locations { get; } = [];

    public void Open() => _isVisible.Value = true;

    public void Close()
    {
        // Closing has no effect until SetIsClosable(true) has been called, since a new map starts
        // as not closable: Open followed by Close leaves IsVisible true.
        if (_isClosable.Value) _isVisible.Value = false;
    }

    public void SetIsClosable(bool isClosable) => _isClosable.Value = isClosable;
    public void SetIsLoaded(bool isLoaded) => _isLoaded.Value = isLoaded;

    public void OpenAt(MapLocation location)
    {
        Locations.Add(location);
        Open();
    }

    public void OpenAt(RestaurantId restaurant)
    {
        // Set before Open, so a subscriber to IsVisible already finds the new restaurant in Focus.
        _focus.Value = restaurant;
        Open();
    }

    public void FocusOn(MapLocation location) => Locations.Add(location);
    public void FocusOn(RestaurantId restaurant) => _focus.Value = restaurant;
    public void FocusOnInstantly(MapLocation location) => Locations.Add(location);
    public void FocusOnInstantly(RestaurantId restaurant) => _focus.Value = restaurant;
}

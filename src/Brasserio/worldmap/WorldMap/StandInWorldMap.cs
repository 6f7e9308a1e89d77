using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// Stands for the world map until it is built: it keeps whether it is shown, closable and which restaurant it was
/// opened at, with no camera, buildings or panels of its own.
/// </summary>
public sealed class StandInWorldMap : AbstractDisposableFeature, IWorldMapModifier
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly ReactiveProperty<bool> _isClosable = new(false);
    private readonly ReactiveProperty<RestaurantId> _focus = new(RestaurantIdExtensions.Default);

    public StandInWorldMap() => Disposable.Combine(_isVisible, _isClosable, _focus).AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public ReadOnlyReactiveProperty<bool> IsClosable => _isClosable;

    /// <summary>The restaurant of the last <see cref="OpenAt"/> or <see cref="FocusOn"/>.</summary>
    public ReadOnlyReactiveProperty<RestaurantId> Focus => _focus;

    public void OpenAt(RestaurantId restaurant)
    {
        _focus.Value = restaurant;
        _isVisible.Value = true;
    }

    public void FocusOn(RestaurantId restaurant) => _focus.Value = restaurant;

    public void SetIsClosable(bool isClosable) => _isClosable.Value = isClosable;

    public void Close()
    {
        if (_isClosable.Value) _isVisible.Value = false;
    }
}

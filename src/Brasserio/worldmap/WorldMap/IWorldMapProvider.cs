using R3;

namespace Brasserio.Features.WorldMap;

public interface IWorldMapProvider
{
    /// <summary>True while the world map is shown and the camera looks at it.</summary>
    ReadOnlyReactiveProperty<bool> IsVisible { get; }

    /// <summary>Whether <see cref="IWorldMapModifier.Close"/> has an effect; false while the restaurant may not be entered.</summary>
    ReadOnlyReactiveProperty<bool> IsClosable { get; }

    /// <summary>The map has been shown for a frame in this scope; never false again.</summary>
    ReadOnlyReactiveProperty<bool> IsLoaded { get; }
}

using R3;

namespace Brasserio.Features.WorldMap;

public interface IWorldMapProvider
{
    /// <summary>True while the world map is shown; it then handles the back key itself.</summary>
    ReadOnlyReactiveProperty<bool> IsVisible { get; }

    /// <summary>Whether <see cref="IWorldMapModifier.Close"/> has an effect; false while the restaurant may not be entered.</summary>
    ReadOnlyReactiveProperty<bool> IsClosable { get; }
}

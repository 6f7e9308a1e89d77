using R3;

namespace Brasserio.Features.WorldMap;

public interface IWorldMapProvider
{
    /// <summary>True while the world map is shown; it then handles the back key itself.</summary>
    ReadOnlyReactiveProperty<bool> IsVisible { get; }
}

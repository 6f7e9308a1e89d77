using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>The world map of a game that has none yet: never shown.</summary>
public sealed class HiddenWorldMapProvider : IWorldMapProvider
{
    public ReadOnlyReactiveProperty<bool> IsVisible { get; } = new ReactiveProperty<bool>(false);
}

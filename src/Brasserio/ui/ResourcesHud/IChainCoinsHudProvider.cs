using R3;

namespace Brasserio.Features.ResourcesHud;

public interface IChainCoinsHudProvider
{
    /// <summary>Whether the chain-coins counter shows; replays on subscription.</summary>
    ReadOnlyReactiveProperty<bool> IsVisible { get; }
}

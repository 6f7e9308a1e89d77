/*
 * Shows an item's state without letting it be changed: identity and limits are plain values, while
 * the enabled state and the amounts can be subscribed to.
 */
using R3;

namespace Brasserio.Features.GameItems;

public interface IGameItemProvider
{
    int Id { get; }
    GameItemType GameItemType { get; }
    int SubType { get; }
    double MinAmount { get; }
    double MaxAmount { get; }
    bool HasMaxAmount { get; }
    ReadOnlyReactiveProperty<bool> IsEnabled { get; }
    ReadOnlyReactiveProperty<double> Amount { get; }
    ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }
    ReadOnlyReactiveProperty<bool> HasAny { get; }
}

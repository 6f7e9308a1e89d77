/*
 * Extends a game item with its manager's rarity and observable progress; the ability model follows
 * Level to choose its values.
 */
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.Managers;

public interface IManagerGameItemProvider : IGameItemProvider
{
    ManagerId ManagerId { get; }
    ManagerRarity Rarity { get; }
    ReadOnlyReactiveProperty<int> Promotion { get; }
    ReadOnlyReactiveProperty<int> Level { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}

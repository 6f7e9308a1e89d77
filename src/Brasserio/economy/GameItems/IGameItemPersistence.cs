/*
 * Exposes an item's stored record, whose amount can be both written and observed.
 */
using R3;

namespace Brasserio.Features.GameItems.Persistence;

public interface IGameItemPersistence
{
    int Id { get; }
    GameItemType GameItemType { get; }
    int SubType { get; }
    ReactiveProperty<double> Amount { get; }
}

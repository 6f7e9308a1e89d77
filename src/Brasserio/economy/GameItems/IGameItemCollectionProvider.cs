/*
 * Looks up the player's game items by type and subtype, handing them out as modifiers that can
 * change amounts or as providers that only show them.
 */
namespace Brasserio.Features.GameItems;

public interface IGameItemCollectionProvider
{
    IGameItemModifier Item(GameItemType type, int subType);
    IEnumerable<IGameItemModifier> All { get; }
    IEnumerable<IGameItemProvider> Providers { get; }
    IEnumerable<IGameItemModifier> OfType(GameItemType type);
    IEnumerable<IGameItemModifier> OfTypes(IEnumerable<GameItemType> types);
    IEnumerable<M> OfType<M>();
    bool Contains(GameItemType type, int subType);
}

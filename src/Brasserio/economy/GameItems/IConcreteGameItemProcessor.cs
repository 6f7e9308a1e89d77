/*
 * Ties a processor to the one item type it handles, as GemGameItemProcessor does for gems.
 */
namespace Brasserio.Features.GameItems;

public interface IConcreteGameItemProcessor : IGameItemProcessor
{
    GameItemType GameItemType { get; }
}

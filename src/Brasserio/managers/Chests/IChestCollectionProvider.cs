/*
 * Finds a chest's read and write faces by its type, or lists them all.
 */
namespace Brasserio.Features.Chests;

public interface IChestCollectionProvider
{
    ChestGameItemBundle this[ChestType chestType] { get; }
    IReadOnlyList<ChestGameItemBundle> Bundles { get; }
}

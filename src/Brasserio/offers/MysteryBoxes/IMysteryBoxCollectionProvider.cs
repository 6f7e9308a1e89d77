/*
 * Gives access to the player's mystery boxes, singly by id or as a list.
 */
namespace Brasserio.Features.MysteryBoxes;

public interface IMysteryBoxCollectionProvider
{
    MysteryBoxGameItemBundle this[MysteryBoxId id] { get; }
    IReadOnlyList<MysteryBoxGameItemBundle> Bundles { get; }
}

/*
 * Stored list of objective records; ObjectiveCollectionPersistence replaces a null list and drops
 * null entries.
 */
namespace Brasserio.Features.Objectives.Persistence;

public sealed class ObjectiveCollectionSavegame
{
    public List<ObjectiveSavegame> Objectives = new();
}

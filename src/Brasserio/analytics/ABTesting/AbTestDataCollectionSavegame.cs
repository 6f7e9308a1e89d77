/*
 * Holds the stored tests; AbTestDataCollectionPersistence keeps the latest received one last.
 */
namespace Brasserio.Features.ABTesting.Persistence;

public sealed class AbTestDataCollectionSavegame
{
    public List<AbTestDataSavegame> AbTestDataSavegames = new();
}

/*
 * Holds the stored tutorial records; TutorialCollectionPersistence removes nulls and joins
 * duplicates.
 */
namespace Brasserio.Features.Tutorials.Persistence;

public sealed class TutorialCollectionSavegame
{
    public List<TutorialSavegame> TutorialSavegames = new();
}

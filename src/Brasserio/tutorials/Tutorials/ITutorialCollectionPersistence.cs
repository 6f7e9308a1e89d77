/*
 * Hands out a tutorial's saved record by its id.
 */
namespace Brasserio.Features.Tutorials.Persistence;

public interface ITutorialCollectionPersistence
{
    ITutorialPersistence this[TutorialId id] { get; }
}

namespace Brasserio.Features.Tutorials;

public interface ITutorialCollectionProvider
{
    ITutorialProvider this[TutorialId id] { get; }
}

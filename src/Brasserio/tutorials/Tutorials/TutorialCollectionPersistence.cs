namespace Brasserio.Features.Tutorials.Persistence;

/// <summary>Wraps one TutorialCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class TutorialCollectionPersistence(TutorialCollectionSavegame savegame) : ITutorialCollectionPersistence
{
    public TutorialCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}

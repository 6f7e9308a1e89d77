namespace Brasserio.Features.Tutorials.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface ITutorialCollectionPersistence
{
    TutorialCollectionSavegame Savegame { get; }
}

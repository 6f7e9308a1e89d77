namespace Brasserio.Features.Objectives.Persistence;

/// <summary>Wraps one ObjectiveCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class MissionCollectionPersistence(ObjectiveCollectionSavegame savegame) : IMissionCollectionPersistence, IObjectiveCollectionPersistence
{
    public ObjectiveCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>Wraps one ObjectiveCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class StarMissionCollectionPersistence(ObjectiveCollectionSavegame savegame) : IStarMissionCollectionPersistence, IObjectiveCollectionPersistence
{
    public ObjectiveCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}

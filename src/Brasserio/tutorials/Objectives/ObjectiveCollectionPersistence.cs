using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Objectives.Persistence;

public sealed class ObjectiveCollectionPersistence(ObjectiveCollectionSavegame savegame) : RecordPersistence<ObjectiveCollectionSavegame, ObjectiveCollectionPersistence>(savegame), IObjectiveCollectionPersistence;

using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Objectives.Persistence;

public sealed class ObjectivePersistence(ObjectiveSavegame savegame) : RecordPersistence<ObjectiveSavegame, ObjectivePersistence>(savegame), IObjectivePersistence;

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>The current restaurant's mission records.</summary>
public sealed class MissionCollectionPersistence(ObjectiveCollectionSavegame savegame) : ObjectiveCollectionPersistence(savegame), IMissionCollectionPersistence;

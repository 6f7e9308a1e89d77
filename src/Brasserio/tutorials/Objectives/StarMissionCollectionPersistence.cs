namespace Brasserio.Features.Objectives.Persistence;

/// <summary>The current restaurant's star mission records.</summary>
public sealed class StarMissionCollectionPersistence(ObjectiveCollectionSavegame savegame) : ObjectiveCollectionPersistence(savegame), IStarMissionCollectionPersistence;

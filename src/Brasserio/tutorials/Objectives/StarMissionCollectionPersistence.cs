using Brasserio.Features.Stars.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>The current restaurant's star mission records; a star mission without one gets it, not completed.</summary>
public sealed class StarMissionCollectionPersistence(ObjectiveCollectionSavegame savegame, IStarMissionData starMissions, ILogger logger)
    : ObjectiveCollectionPersistence(WithEvery(savegame, starMissions.MissionIds, "star mission", logger)), IStarMissionCollectionPersistence;

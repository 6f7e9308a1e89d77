using Brasserio.Features.Missions.Data;
using Brasserio.Packages.Logging;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>The current restaurant's mission records; a mission of its tables without one gets it, not completed.</summary>
public sealed class MissionCollectionPersistence(ObjectiveCollectionSavegame savegame, IGlobalMissionData missions, IRestaurantInstallProvider restaurant,
    ILogger logger) : ObjectiveCollectionPersistence(WithEvery(savegame, missions.GetMissionIds(restaurant.CurrentRestaurantId), "mission", logger)),
    IMissionCollectionPersistence;

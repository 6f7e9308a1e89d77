namespace Brasserio.Features.Pathfinding;

/// <summary>The named places of a restaurant's world that trees and spawners ask for instead of waypoints.</summary>
public enum WorldLocation
{
    None = -1,
    WorldEntry = 0,
    StaffEntryLobby = 1,
    StaffEntryDining = 2,
    StaffEntryKitchen = 3,
    StaffEntryCleaning = 4,
    TutorialActorEntry = 5,
    WorldEntryVehicle = 6,
    WorldExitVehicle1 = 7,
    WorldExitVehicle2 = 8,
    ParkingQueueEntry = 9,
    StaffEntryEntertainment1 = 10,
    StaffEntryEntertainment2 = 11,
    StaffEntryEntertainment3 = 12,
    LobbyQueueEntry = 13,
    InstantCashEntry = 14,
    StaffEntryWorld = 15,
    StaffEntryEntertainment4 = 16,
    TutorialVariantActorEntry = 17,
    StaffEntryDelivery = 18,
}

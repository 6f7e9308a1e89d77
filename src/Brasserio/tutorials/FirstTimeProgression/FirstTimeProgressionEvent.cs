/*
 * Numbers each milestone explicitly, because the stored records are keyed by these values.
 * Numbering starts at 1, so a record left at the default key 0 matches no member.
 */
namespace Brasserio.Features.FirstTimeProgression;

public enum FirstTimeProgressionEvent
{
    MarketingInteraction = 1,
    PowerUpgrade = 2,
    MissionClaimed = 3,
    FirstOpenDining = 4,
    FirstOpenCleaning = 5,
    FirstOpenKitchen = 6,
    FirstOpenParking = 7,
    FirstOpenLobby = 8,
    FirstOpenPower = 9,
    FirstOpenOffice = 10,
    FirstOpenBathroom = 11,
    FirstOpenEntertainment1 = 12,
    FirstOpenEntertainment2 = 13,
    FirstOpenEntertainment3 = 14,
    FirstOpenEntertainment4 = 15,
    FirstOpenDelivery = 16,
}

namespace Brasserio.Features.GameItems;

public enum GameItemType
{
    Cash = 0,
    Gems = 1,
    NoAds = 2,
    IncomeBoost = 3,
    IdleTime = 4,
    CollectibleCard = 5,
    CollectibleCardsChest = 6,
    CardGainBoost = 7,
    MysteryBox = 8,
    CollectibleCash = 9,
    PersonalizedCollectibleCard = 10,
    CustomerPoint = 11,
    ComponentBoost = 12,
    ChainCoins = 13,
    ManagerPoints = 14,
    ScheduledDelivery = 15,
    Manager = 16,
    ManagerChest = 17,
    AvatarCustomization = 18,
    EventSeasonPass = 19,
    AdTicket = 20,
}

namespace Brasserio.Services.Audio;

/// <summary>The game's sound effects; the numbers are stored in the views' settings and never change.</summary>
public enum SoundEffectId
{
    None = 0,
    ButtonDefault = 1,
    ButtonUpgrade = 2,
    PanelOpen = 3,
    PanelClose = 4,
    Notification = 5,
    CashGainPop = 6,
    CashGainCollect = 7,
    CashGainSpecial = 8,
    NotificationLoss = 9,
    ChestOpen = 10,
    CardLevelUp = 11,
    VIPAvailable = 12,
    Plop = 13,
    UnlockFinished = 14,
    NextStage = 15,
    Shuffle = 16,
    GameOverPrize = 17,
    AddingItemToInventory = 18,
    BigWin = 19,
    FoodBoxOpen = 20,
    FoodBoxPlaced = 21,
}

namespace Brasserio.Services.Audio;

/// <summary>The sound effects the interface asks for.</summary>
public enum SoundEffectId
{
    None = 0,
    PanelOpen = 3,
    PanelClose = 4,
    Notification = 5,
    CashGainSpecial = 8,
    NotificationLoss = 9,
    ChestOpen = 10,
    VIPAvailable = 12,
    Plop = 13,
    UnlockFinished = 14,
}

namespace Brasserio.Features.DataPlatform;

/// <summary>The standard event names; a payload named through it writes the member's name (13 is "EconomyTransaction").</summary>
public enum DataPlatformEventName
{
    AdWatched = 0,
    AdSkipped = 1,
    AdCrash = 2,
    Attribution = 3,
    IapPurchaseSucceeded = 4,
    IapPurchaseCancelled = 5,
    PremiumCurrencyGained = 7,
    PremiumCurrencySpent = 8,
    SessionStart = 9,
    ShopOpened = 10,
    IapImpression = 11,
    SubscriptionPurchase = 12,
    EconomyTransaction = 13,
    PrivacyStateChanged = 14,
    PredictionReceived = 15,
    UiInteraction = 16,
    CloudSaveSync = 17,
    TechnicalHealthAlert = 18,
    GamePerformanceContext = 19,
}

using System.Text.Json.Serialization;
using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.InventorySnapshot;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Lumeo.Internal;
using Brasserio.Services.Brindle.VersionDesync;
using Brasserio.Services.Halvard.TechnicalHealth;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The envelope and every payload, made at compile time with the envelope's rules: each event is written once on the
/// publishing thread to check it, often the main one during the start. Whatever else an envelope holds (a value of a
/// context, a member typed as object) is written by the reflection serializer behind it, in the same form.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(EventDto))]
[JsonSerializable(typeof(AdCrashPayload))]
[JsonSerializable(typeof(AdSkippedPayload))]
[JsonSerializable(typeof(AdWatchedPayload))]
[JsonSerializable(typeof(AttributionPayload))]
[JsonSerializable(typeof(CloudSaveSyncPayload))]
[JsonSerializable(typeof(IapImpressionPayload))]
[JsonSerializable(typeof(IapPurchaseCancelledPayload))]
[JsonSerializable(typeof(IapPurchaseSucceededPayload))]
[JsonSerializable(typeof(PredictionReceivedPayload))]
[JsonSerializable(typeof(PremiumCurrencyGainedPayload))]
[JsonSerializable(typeof(PremiumCurrencySpentPayload))]
[JsonSerializable(typeof(SessionStartPayload))]
[JsonSerializable(typeof(ShopOpenedPayload))]
[JsonSerializable(typeof(TechnicalHealthAlertPayload))]
[JsonSerializable(typeof(EventFestivalInteractionEventPayload))]
[JsonSerializable(typeof(IdleScreenOpenedEventPayload))]
[JsonSerializable(typeof(IngameDayPassedEventPayload))]
[JsonSerializable(typeof(Analytics.PrivacyStateChangedPayload), TypeInfoPropertyName = "AnalyticsPrivacyStateChangedPayload")]
[JsonSerializable(typeof(DataPrivacy.PrivacyStateChangedPayload), TypeInfoPropertyName = "DataPrivacyStateChangedPayload")]
[JsonSerializable(typeof(ProgressionMilestoneEventPayload))]
[JsonSerializable(typeof(ShopEnteredFromEventPayload))]
[JsonSerializable(typeof(SocialInteractionEventPayload))]
[JsonSerializable(typeof(TableUnlockedEventPayload))]
[JsonSerializable(typeof(UiInteractionPayload))]
[JsonSerializable(typeof(LevelSwitchedPayload))]
[JsonSerializable(typeof(InventorySnapshotEventPayload))]
[JsonSerializable(typeof(EconomyTransactionPayload))]
[JsonSerializable(typeof(LumeoPayload))]
[JsonSerializable(typeof(SavegameVersionDesyncPayload))]
[JsonSerializable(typeof(HalvardHealthPayload))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
internal sealed partial class EventPayloadJson : JsonSerializerContext;

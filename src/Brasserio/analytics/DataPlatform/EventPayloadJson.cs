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
/// publishing thread to check it, often the main one during the start. Beside them, the values the payloads' contexts
/// and object-typed members hold.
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
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(short))]
[JsonSerializable(typeof(byte))]
[JsonSerializable(typeof(uint))]
[JsonSerializable(typeof(ulong))]
[JsonSerializable(typeof(char))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(DateTimeOffset))]
[JsonSerializable(typeof(TimeSpan))]
[JsonSerializable(typeof(Guid))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(long[]))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(double[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, long>))]
[JsonSerializable(typeof(Dictionary<string, double>))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
[JsonSerializable(typeof(EventMessage[]))]
[JsonSerializable(typeof(ProgressMetadata))]
[JsonSerializable(typeof(AbTestMetadata))]
[JsonSerializable(typeof(Brasserio.Services.SceneManagement.LevelSwitchedEventBus.LevelSwitchContext))]
internal sealed partial class EventPayloadJson : JsonSerializerContext;

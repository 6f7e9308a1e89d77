/*
 * Pins the JSON text in which data platform payloads are written, and the value rules of the
 * transactions they carry. Records pairs sample payloads with their event name and exact text,
 * while PayloadTypes finds payload classes by reflection, so a newly added class is checked even
 * without a sample. Both sets go through EventJson.SerializePayload and are compared as strings,
 * so property order, nulls and number format all count. The last tests cover the event name enum,
 * the equality of TransactionData and the adding of two EconomyTransactionPayloads.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.Transactions;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed class PayloadJsonTests
{
    /// <summary>
    /// The Utc kind is what puts the Z at the end of the written times; AddDays keeps it, so seven
    /// days on reads 2026-03-21T09:30:00Z.
    /// </summary>
    private static readonly DateTime Requested = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Each row holds a payload, its event name and its text. The text can't be guessed from the
    /// constructor: TransactionId is passed third but written first, and the "shop" given to
    /// PremiumCurrencyGainedPayload is not written at all. Null properties are written as null and
    /// not left out. Nor does the event name have to follow the class name:
    /// EventFestivalInteractionEventPayload reports FoodFestivalInteraction.
    /// </summary>
    public static TheoryData<IDataPlatformPayload, string, string> Records() => new()
    {
        { new SessionStartPayload(), "SessionStart", "{}" },
        { new ShopOpenedPayload(), "ShopOpened", "{}" },
        { new IapPurchaseCancelledPayload(), "IapPurchaseCancelled", "{}" },
        { new AdWatchedPayload(true, "IdleCash", null, null), "AdWatched", """{"Success":true,"ReasonForAd":"IdleCash","MaxInformation":null,"Context":null}""" },
        {
            new AdWatchedPayload(false, "Boost", new MaxInformation("unit-1", "net", "cr-2", 0.25), new Dictionary<string, object?> { ["Slot"] = 2 }),
            "AdWatched",
            """{"Success":false,"ReasonForAd":"Boost","MaxInformation":{"AdUnitIdentifier":"unit-1","NetworkName":"net","CreativeIdentifier":"cr-2","Revenue":0.25},"Context":{"Slot":2}}"""
        },
        { new AdSkippedPayload("IdleCash", "closed"), "AdSkipped", """{"ReasonForAd":"IdleCash","ReasonForSkip":"closed"}""" },
        {
            new AdCrashPayload("unit-1", "net", "IdleCash", "cr-2", 1.5), "AdCrash",
            """{"AdUnitIdentifier":"unit-1","NetworkName":"net","Placement":"IdleCash","CreativeIdentifier":"cr-2","Revenue":1.5}"""
        },
        {
            new CloudSaveSyncPayload(true, new Dictionary<string, object?> { ["Direction"] = "Upload" }), "CloudSaveSync",
            """{"Succeeded":true,"Context":{"Direction":"Upload"}}"""
        },
        {
            new EconomyTransactionPayload([new TransactionData(3, "Gems", new Dictionary<string, string> { ["Id"] = "1" })], [], "Shop",
                new Dictionary<string, string>()),
            "EconomyTransaction", """{"Received":[{"Amount":3,"Type":"Gems","Context":{"Id":"1"}}],"Spent":[],"Source":"Shop","SourceContext":{}}"""
        },
        { new PremiumCurrencyGainedPayload(12, "shop"), "PremiumCurrencyGained", """{"Amount":12}""" },
        { new PremiumCurrencySpentPayload(5, 2, null), "PremiumCurrencySpent", """{"Amount":5,"Sink":2,"GameContext":null}""" },
        {
            new IapPurchaseSucceededPayload("Gems", "gems_small", "T-1", 1.99m, "EUR", null, "Starter", new Dictionary<string, int> { ["Gems"] = 80 }, "lt", 2, null),
            "IapPurchaseSucceeded",
            """{"TransactionId":"T-1","ReceiptRaw":null,"Type":"Gems","ItemStoreId":"gems_small","LocalPrice":1.99,"CurrencyCode":"EUR","OfferId":null,"OfferName":"Starter","Content":{"Gems":80},"LiveTuneOfferId":"lt","LiveTuneOfferVersion":2}"""
        },
        {
            new IapImpressionPayload("Gems", "gems_small", 1.99m, "EUR", "Popup", 4, new Dictionary<string, int>(), "Starter", null, "lt", null),
            "IapImpression",
            """{"ImpressionType":"Popup","PredictionContext":null,"Type":"Gems","ItemStoreId":"gems_small","LocalPrice":1.99,"CurrencyCode":"EUR","OfferId":4,"OfferName":"Starter","Content":{},"LiveTuneOfferId":"lt","LiveTuneOfferVersion":null}"""
        },
        {
            new UiInteractionPayload("CloudSave", "GoBackButton", new Dictionary<string, object?> { ["Reason"] = "GameNeedsUpdate" }), "UiInteraction",
            """{"ParentElement":"CloudSave","UserInteractionElement":"GoBackButton","Context":{"Reason":"GameNeedsUpdate"}}"""
        },
        {
            new PrivacyStateChangedPayload(PrivacyStateChangedPayload.Regulation_IDFA, "Denied", null), "PrivacyStateChanged",
            """{"Regulation":"IDFA Tracking","State":"Denied","Context":null}"""
        },
        {
            new PredictionReceivedPayload("p-1", 2, 0.75, Requested, 200, new[] { 1, 2 }), "PredictionReceived",
            """{"PredictionId":"p-1","PredictionVersion":2,"PredictionValue":0.75,"RequestClientTimeUtc":"2026-03-14T09:30:00Z","ResponseStatusCode":200,"PredictionVector":[1,2]}"""
        },
        { new TechnicalHealthAlertPayload { Trigger = "LowMemory" }, "TechnicalHealthAlert", """{"Trigger":"LowMemory","TriggerContext":null}""" },
        { new AttributionPayload("organic"), "Attribution", """{"AttributionData":"organic"}""" },
        { new LevelSwitchedPayload(1, 2, "Diner", "Chinese"), "LevelSwitched", """{"AppPausesSinceAppStart":1,"LevelSwitchesSinceAppStart":2,"FromContext":"Diner","ToContext":"Chinese"}""" },
        {
            new EventFestivalInteractionEventPayload("LevelProgressed", 7, Requested, Requested.AddDays(7), 3, 2, false, null), "FoodFestivalInteraction",
            """{"InteractionType":"LevelProgressed","EventId":7,"EventStart":"2026-03-14T09:30:00Z","EventEnd":"2026-03-21T09:30:00Z","Level":3,"NumberRunCurrentActiveEvent":2,"Exit":false,"PaymentType":null}"""
        },
        {
            new ProgressionMilestoneEventPayload("StarUnlocked", new Dictionary<string, object?> { ["StarNumber"] = 3 }), "ProgressionMilestone",
            """{"ProgressionMilestone":"StarUnlocked","Context":{"StarNumber":3}}"""
        },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_record_names_its_event_and_is_written_as_an_object_of_its_properties(IDataPlatformPayload payload, string eventName, string json)
    {
        Assert.Equal(eventName, payload.GetEventName());
        Assert.Equal(json, EventJson.SerializePayload(payload));
    }

    /// <summary>
    /// Searches only the assembly that declares the interface. Abstract classes and the interface
    /// itself are left out, because the test below needs an instance of each type.
    /// </summary>
    public static TheoryData<Type> PayloadTypes() => new(typeof(IDataPlatformPayload).Assembly.GetTypes()
        .Where(t => typeof(IDataPlatformPayload).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false }));

    // Every payload is written once as it is published, on the main thread at the start: none may need the reflection
    // serializer built for it, and the compile-time form must be the one the cache and the hub always had.
    [Theory]
    [MemberData(nameof(PayloadTypes))]
    public void Each_payload_is_written_by_compile_time_code_in_the_reflection_serializers_form(Type type)
    {
        // GetTypeInfo gives null for a type the context was not generated for, so a payload class
        // missing from EventPayloadJson fails here, with its type shown in the test row.
        Assert.NotNull(EventPayloadJson.Default.GetTypeInfo(type));
        // Copies the compact options and changes only the resolver, so any difference in the text
        // comes from the generated code and not from the settings.
        var reflection = new JsonSerializerOptions(EventJson.Compact) { TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver() };
        // No constructor runs, so one line serves all payload types whatever arguments they take.
        // Their fields are zero or null, which compares names, order and the handling of defaults;
        // filled values are covered by Records.
        var empty = RuntimeHelpers.GetUninitializedObject(type);

        Assert.Equal(JsonSerializer.Serialize(empty, type, reflection), EventJson.SerializePayload(empty));
    }

    [Fact]
    public void A_catalogue_name_is_its_members_name()
    {
        Assert.Equal("EconomyTransaction", ((DataPlatformEventName)13).ToString());
        // A cast from a number to an enum succeeds even without a matching member, so IsDefined is
        // what shows that 6 is unused.
        Assert.False(Enum.IsDefined((DataPlatformEventName)6));
    }

    [Fact]
    public void Transaction_entries_are_equal_whatever_their_amounts_and_their_contexts_compare_by_content()
    {
        var context = new Dictionary<string, string> { ["Id"] = "1" };
        // The amounts 3 and 99 differ and the contexts are separate dictionaries with the same
        // content, so this fails if equality looks at the amount or compares contexts by
        // reference.
        Assert.Equal(new TransactionData(3, "Gems", context), new TransactionData(99, "Gems", new Dictionary<string, string> { ["Id"] = "1" }));
        // Entries that are equal must share a hash code, or sets and dictionaries would miss the
        // match; so the amount has to stay out of the hash as well.
        Assert.Equal(new TransactionData(3, "Gems").GetHashCode(), new TransactionData(4, "Gems").GetHashCode());
        Assert.NotEqual(new TransactionData(3, "Gems", context), new TransactionData(3, "Gems"));
        Assert.NotEqual(new TransactionData(3, "Gems", context), new TransactionData(3, "Gems", new Dictionary<string, string> { ["Id"] = "2" }));
        Assert.NotEqual(new TransactionData(3, "Gems"), new TransactionData(3, "Cash"));

        var entry = new TransactionData(3, "Gems");
        entry.ReplaceContext(context);
        // The entry holds the very dictionary it was given, not a copy, so later changes to that
        // dictionary show in the entry.
        Assert.Same(context, entry.Context);
    }

    [Fact]
    public void Adding_two_transactions_keeps_both_entries_the_first_source_and_the_first_value_of_a_shared_key()
    {
        // Every entry has its own type except Gems, Cash and Card overlap nowhere, so the types
        // alone tell which payload an entry came from. The amounts are not compared.
        var first = new EconomyTransactionPayload([new TransactionData(1, "Gems")], [new TransactionData(2, "Cash")], "Shop",
            new Dictionary<string, string> { ["Id"] = "first", ["Only"] = "a" });
        var second = new EconomyTransactionPayload([new TransactionData(3, "Card")], [], "Mission",
            new Dictionary<string, string> { ["Id"] = "second", ["Other"] = "b" });

        var sum = first + second;

        Assert.Equal(["Gems", "Card"], sum.Received.Select(r => r.Type));
        Assert.Equal(["Cash"], sum.Spent.Select(s => s.Type));
        Assert.Equal("Shop", sum.Source);
        // Id is in both contexts and keeps "first", not "second"; Only and Other each come from
        // one side. The order is checked too: the first payload's keys, then the new ones of the
        // second.
        Assert.Equal([("Id", "first"), ("Only", "a"), ("Other", "b")], sum.SourceContext.Select(c => (c.Key, c.Value)));
    }
}

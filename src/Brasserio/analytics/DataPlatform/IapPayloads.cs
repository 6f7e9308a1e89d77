namespace Brasserio.Features.DataPlatform;

/// <summary>What every in-app purchase event tells of the product and its offer.</summary>
public abstract record IapPayload : IDataPlatformPayload
{
    protected IapPayload(string type, string itemStoreId, decimal localPrice, string currencyCode, int? offerId, string offerName,
        IReadOnlyDictionary<string, int> content, string liveTuneOfferId, int? liveTuneOfferVersion)
    {
        Type = type;
        ItemStoreId = itemStoreId;
        LocalPrice = localPrice;
        CurrencyCode = currencyCode;
        OfferId = offerId;
        OfferName = offerName;
        Content = content;
        LiveTuneOfferId = liveTuneOfferId;
        LiveTuneOfferVersion = liveTuneOfferVersion;
    }

    public string Type { get; set; }
    public string ItemStoreId { get; set; }
    public decimal LocalPrice { get; set; }
    public string CurrencyCode { get; set; }
    public int? OfferId { get; set; }
    public string OfferName { get; set; }
    public IReadOnlyDictionary<string, int> Content { get; set; }
    public string LiveTuneOfferId { get; set; }
    public int? LiveTuneOfferVersion { get; set; }

    public abstract string GetEventName();
}

/// <summary>An offer the player was shown.</summary>
public sealed record IapImpressionPayload : IapPayload
{
    public IapImpressionPayload(string type, string itemStoreId, decimal localPrice, string currencyCode, string impressionType, int? offerId,
        IReadOnlyDictionary<string, int> content, string offerName, PredictionReceivedPayload? predictionContext, string liveTuneOfferId,
        int? liveTuneOfferVersion)
        : base(type, itemStoreId, localPrice, currencyCode, offerId, offerName, content, liveTuneOfferId, liveTuneOfferVersion)
    {
        ImpressionType = impressionType;
        PredictionContext = predictionContext;
    }

    public string ImpressionType { get; set; }
    public PredictionReceivedPayload? PredictionContext { get; set; }

    public override string GetEventName() => nameof(DataPlatformEventName.IapImpression);
}

/// <summary>A purchase with its store transaction. The publisher never writes the receipt into an envelope.</summary>
public abstract record IapPurchasePayload : IapPayload
{
    protected IapPurchasePayload(string type, string itemStoreId, string transactionId, decimal localPrice, string currencyCode, int? offerId,
        string offerName, IReadOnlyDictionary<string, int> content, string liveTuneOfferId, int? liveTuneOfferVersion, string? receiptRaw)
        : base(type, itemStoreId, localPrice, currencyCode, offerId, offerName, content, liveTuneOfferId, liveTuneOfferVersion)
    {
        TransactionId = transactionId;
        ReceiptRaw = receiptRaw;
    }

    public string TransactionId { get; set; }
    public string? ReceiptRaw { get; set; }
}

public sealed record IapPurchaseSucceededPayload : IapPurchasePayload
{
    public IapPurchaseSucceededPayload(string type, string itemStoreId, string transactionId, decimal localPrice, string currencyCode,
        int? offerId, string offerName, IReadOnlyDictionary<string, int> content, string liveTuneOfferId, int? liveTuneOfferVersion,
        string? receiptRaw)
        : base(type, itemStoreId, transactionId, localPrice, currencyCode, offerId, offerName, content, liveTuneOfferId, liveTuneOfferVersion,
            receiptRaw)
    {
    }

    public override string GetEventName() => nameof(DataPlatformEventName.IapPurchaseSucceeded);
}

public sealed record IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}

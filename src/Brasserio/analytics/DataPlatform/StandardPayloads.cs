namespace Brasserio.Features.DataPlatform;

/// <summary>A cloud-save synchronisation and how it went.</summary>
public sealed record CloudSaveSyncPayload(bool Succeeded, IReadOnlyDictionary<string, object?> Context) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.CloudSaveSync);
}

public sealed record SessionStartPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.SessionStart);
}

public sealed record ShopOpenedPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.ShopOpened);
}

public sealed record PremiumCurrencyGainedPayload : IDataPlatformPayload
{
    /// <param name="location">Where it was gained; not reported.</param>
    public PremiumCurrencyGainedPayload(double amount, string location) => Amount = amount;

    public double Amount { get; set; }

    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencyGained);
}

/// <summary>A game's own description of what premium currency was spent on.</summary>
public interface ISpendContext;

public sealed record PremiumCurrencySpentPayload(double Amount, int Sink, ISpendContext? GameContext) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencySpent);
}

/// <summary>A prediction the prediction service answered with.</summary>
public sealed record PredictionReceivedPayload(string PredictionId, int PredictionVersion, double PredictionValue, DateTime RequestClientTimeUtc,
    long ResponseStatusCode, object? PredictionVector) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PredictionReceived);
}

/// <summary>A technical problem worth an alert; filled through its setters.</summary>
public sealed record TechnicalHealthAlertPayload : IDataPlatformPayload
{
    public string? Trigger { get; set; }
    public object? TriggerContext { get; set; }

    public string GetEventName() => nameof(DataPlatformEventName.TechnicalHealthAlert);
}

public sealed record AttributionPayload(string AttributionData) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.Attribution);
}

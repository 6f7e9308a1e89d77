/*
 * Reports premium currency gained; the amount is the only value kept, as the constructor drops the
 * location it is given.
 */
namespace Brasserio.Features.DataPlatform;

public sealed record PremiumCurrencyGainedPayload : IDataPlatformPayload
{
    /// <param name="location">Where it was gained; not reported.</param>
    public PremiumCurrencyGainedPayload(double amount, string location) => Amount = amount;

    public double Amount { get; set; }

    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencyGained);
}

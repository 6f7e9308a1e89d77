/*
 * Reports premium currency spent, with its sink and an optional context whose shape each game
 * defines.
 */
namespace Brasserio.Features.DataPlatform;

public sealed record PremiumCurrencySpentPayload(double Amount, int Sink, ISpendContext? GameContext) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencySpent);
}

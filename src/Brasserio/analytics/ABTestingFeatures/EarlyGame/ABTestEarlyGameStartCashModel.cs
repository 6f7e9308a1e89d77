using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

/// <summary>One restaurant's extra start cash; the stored amount marks it paid for good.</summary>
public sealed class ABTestEarlyGameStartCashModel(IAdditionalStartCashPersistence persistence, ICurrencyModifier cash)
    : IABTestEarlyGameAdditionalStartCashModifier
{
    public void GiveAmount(double value)
    {
        if (persistence.ReceivedAmount.Value != 0) return;
        persistence.ReceivedAmount.Value = value;
        cash.Add(value);
    }
}

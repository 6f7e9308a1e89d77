using Brasserio.Features.Restaurants;

namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

public interface IABTestEarlyGameAdditionalStartCashModifier
{
    /// <summary>Pays <paramref name="value"/> into the restaurant's cash unless it was ever paid before.</summary>
    void GiveAmount(double value);
}

using Brasserio.Features.Currencies;

namespace Brasserio.Features.Restaurants;

public interface ICurrencyParticlesEffectModifier
{
    /// <summary>Plays the currency's particles towards its counter in the HUD.</summary>
    void PlayParticles(CurrencyType type);
}

using Brasserio.Features.Currencies;

namespace Brasserio.Features.Restaurants;

/// <summary>Until the world view has currency particles: nothing is shown.</summary>
public sealed class StandInCurrencyParticles : ICurrencyParticlesEffectModifier
{
    public void PlayParticles(CurrencyType type) { }
}

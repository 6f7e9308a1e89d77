using System.Numerics;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>
/// Asks for a burst of currency icons from an origin to a target (world positions). An end left out is the
/// currency's registered location in the current camera context; an amount left out is the currency's default.
/// </summary>
public interface ICurrencyParticlesEffectModifier : ICurrencyParticlesEffectProvider
{
    void PlayParticles(CurrencyType currencyType, int amount, Vector3 origin, Vector3 target);
    void PlayParticles(CurrencyType currencyType);
    void PlayParticles(CurrencyType currencyType, int amount);
    void PlayParticles(CurrencyType currencyType, Vector3 origin, Vector3 target);
    void PlayParticlesWithTarget(CurrencyType currencyType, Vector3 target);
    void PlayParticlesWithOrigin(CurrencyType currencyType, Vector3 origin);
    void PlayParticlesAmountWithTarget(CurrencyType currencyType, int amount, Vector3 target);
    void PlayParticlesAmountWithOrigin(CurrencyType currencyType, int amount, Vector3 origin);
}

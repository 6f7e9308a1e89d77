using System.Numerics;
using Brasserio.Features.Currencies;
using R3;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>The last burst of currency icons asked for; <see cref="OnPlayParticles"/> fires once its fields are set.</summary>
public interface ICurrencyParticlesEffectProvider
{
    Observable<Unit> OnPlayParticles { get; }
    ReadOnlyReactiveProperty<bool> ShowDebugImages { get; }
    CurrencyType CurrencyType { get; }
    int Amount { get; }
    Vector3 Origin { get; }
    Vector3 Target { get; }
}

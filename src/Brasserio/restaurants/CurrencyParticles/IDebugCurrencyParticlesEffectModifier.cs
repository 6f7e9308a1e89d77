namespace Brasserio.Features.CurrencyParticles;

/// <summary>For the developer cheats: shows where a burst starts and lands.</summary>
public interface IDebugCurrencyParticlesEffectModifier
{
    void SetShowDebugImages(bool value);
}

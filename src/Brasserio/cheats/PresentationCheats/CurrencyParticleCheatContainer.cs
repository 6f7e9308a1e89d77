using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.PresentationCheats;

/// <summary>The currency bursts on demand, between each currency's own ends, and where they start and land.</summary>
[Category("Currency Particles")]
public sealed class CurrencyParticleCheatContainer(IDisposer disposer, ICurrencyParticlesEffectModifier particles,
    IDebugCurrencyParticlesEffectModifier debugParticles) : AbstractCheatContainer(disposer)
{
    private bool _showDebugImages;

    [Sort(1), DisplayName("Play all Particles at default locations")]
    public void PlayAllCurrencyParticles()
    {
        foreach (var type in Enum.GetValues<CurrencyType>()) particles.PlayParticles(type);
    }

    [Sort(1), DisplayName("Test Play all in same frame")]
    public void PlayAllCurrencyParticlesInSameFrame()
    {
        particles.PlayParticles(CurrencyType.Cash);
        particles.PlayParticles(CurrencyType.Gems);
        particles.PlayParticles(CurrencyType.CustomerPoints);
    }

    [Sort(2)]
    public CurrencyType CurrencyType { get; set; } = CurrencyType.Cash;

    [Sort(3)]
    public int Amount { get; set; } = 1;

    /// <summary>At least one particle, and the field shows the raised amount; above the effect's cap the field keeps what was typed.</summary>
    [Sort(1), DisplayName("Play Selected Particle")]
    public void PlaySelectedParticle()
    {
        Amount = Math.Max(Amount, 1);
        particles.PlayParticles(CurrencyType, Amount);
    }

    [Sort(3)]
    public bool ShowDebugImages
    {
        get => _showDebugImages;
        set
        {
            _showDebugImages = value;
            debugParticles.SetShowDebugImages(value);
        }
    }
}

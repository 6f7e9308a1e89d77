/*
 * Adds up the experience of registered sources into one reactive total. Register stores a source,
 * sums at once and then listens to it; each gain leads back to Recompute. The subscriptions and
 * the total end with Disposer.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Stars;

/// <summary>The restaurant's stars experience: the registered sources' totals, summed again whenever one gains.</summary>
public sealed class ExperienceProviderRegistrar : AbstractDisposableFeature, IExperienceProviderRegistrar, IStarsExperienceProvider
{
    private readonly List<IExperienceGainProvider> _providers = new();
    private readonly ReactiveProperty<int> _experience = new(0);

    public ExperienceProviderRegistrar() => _experience.AddTo(Disposer);

    public ReadOnlyReactiveProperty<int> Experience => _experience;

    public void Register(IExperienceGainProvider provider)
    {
        if (_providers.Contains(provider)) return;
        _providers.Add(provider);
        // Counts what the source already holds, without waiting for its first gain.
        Recompute();
        provider.OnExperienceGained.Subscribe(_ => Recompute()).AddTo(Disposer);
    }

    private void Recompute()
    {
        var sum = 0;
        foreach (var provider in _providers) sum += provider.TotalExperience;
        _experience.Value = sum;
    }
}

using System.Text;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Stars.Data;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Stars;

/// <summary>
/// The current restaurant's experience, summed over the component levels that registered, and the ladder that
/// turns it into stars: one rung per star of each tier, neighbouring rungs sharing their boundary.
/// </summary>
public sealed class StarsExperienceModel : AbstractDisposableFeature, IStarsExperienceProvider, IExperienceProviderRegistrar,
    IInitializable, IDebugStarsExperienceProvider
{
    private readonly IStarsExperienceData _data;
    private readonly IStarsData _starsData;
    private readonly FrameDispatcher _dispatcher;
    private readonly List<IExperienceGainProvider> _experienceGainProviders = new();
    private readonly StarsExperienceLadderItem[] _experienceLadders;
    private readonly ReactiveProperty<int> _totalXp = new(0);
    private readonly ReactiveProperty<int> _nextRequiredXp = new(0);

    public StarsExperienceModel(IStarsExperienceData data, IStarsData starsData, IEnumerable<IExperienceGainData> sources, FrameDispatcher dispatcher)
    {
        _data = data;
        _starsData = starsData;
        _dispatcher = dispatcher;
        _totalXp.AddTo(Disposer);
        _nextRequiredXp.AddTo(Disposer);
        var gainSources = sources.ToArray();
        MaxExperienceByTier = Enum.GetValues<StarsTier>()
            .ToDictionary(tier => tier, tier => gainSources.Sum(source => source.GetExperienceGain(tier.ToRestaurantTier())));
        _experienceLadders = BuildLadder();
    }

    public ReadOnlyReactiveProperty<int> TotalXp => _totalXp;
    public ReadOnlyReactiveProperty<int> NextRequiredXp => _nextRequiredXp;
    public IReadOnlyDictionary<StarsTier, int> MaxExperienceByTier { get; }

    public void Initialize() =>
        _totalXp.OncePerFrame(_dispatcher.EndOfFrame)
            .Subscribe(this, static (xp, model) => model._nextRequiredXp.Value = model.GetExperienceLadderItem(xp).To)
            .AddTo(Disposer);

    public void Register(IExperienceGainProvider provider)
    {
        if (_experienceGainProviders.Contains(provider)) return;
        _experienceGainProviders.Add(provider);
        provider.OnExperienceGained.Subscribe(this, static (_, model) => model.Aggregate()).AddTo(Disposer);
        Aggregate();
    }

    /// <summary>
    /// The first rung that holds the total, so a shared boundary completes the lower star. A total below or above the
    /// whole ladder (data that lets components earn more than the tiers hold) takes the first or last rung.
    /// </summary>
    public StarsExperienceLadderItem GetExperienceLadderItem(int totalXp)
    {
        foreach (var rung in _experienceLadders)
            if (rung.From <= totalXp && totalXp <= rung.To) return rung;
        return totalXp < _experienceLadders[0].From ? _experienceLadders[0] : _experienceLadders[^1];
    }

    public string ToDebugString()
    {
        var text = new StringBuilder();
        foreach (var rung in _experienceLadders)
            text.AppendLine(string.Format("{0} | Star {1} | XP {2} - {3}", rung.Tier, rung.Star, rung.From, rung.To));
        return text.ToString();
    }

    private void Aggregate()
    {
        var sum = 0;
        foreach (var provider in _experienceGainProviders) sum += provider.TotalExperience;
        _totalXp.Value = sum;
    }

    private StarsExperienceLadderItem[] BuildLadder()
    {
        var maxStars = _starsData.MaxStarsPerTier;
        var ladder = new List<StarsExperienceLadderItem>();
        foreach (var tier in Enum.GetValues<StarsTier>())
        {
            var min = tier == StarsTier.Tier0 ? 0 : MaxExperienceByTier[tier - 1];
            var span = (float)(MaxExperienceByTier[tier] - min);
            for (var star = 1; star <= maxStars; star++)
            {
                var previous = Math.Clamp(star - 1, 0, maxStars);
                var from = previous < 1 ? min : Bound(_data.GetRequiredExperienceFactor(previous), span, min);
                var to = Bound(_data.GetRequiredExperienceFactor(star), span, min);
                ladder.Add(new StarsExperienceLadderItem(star, tier, from, to));
            }
        }
        return ladder.ToArray();
    }

    // Single precision on purpose: the stored boundaries of every restaurant follow from it.
    private static int Bound(float factor, float span, int min)
    {
        var product = (float)(factor * span);
        var sum = (float)(product + (float)min);
        return (int)MathF.Floor(sum);
    }
}

/*
 * Tracks the current restaurant's experience and finds the ladder rung it falls on. The
 * constructor builds the ladder from the gain data, sources then join through Register, and each
 * gain makes Aggregate sum them again into TotalXp. Initialize starts the step that derives
 * NextRequiredXp from that total at the end of a frame. StarsModel follows TotalXp and turns the
 * rung into stored progress.
 */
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
/// turns it into stars.
/// </summary>
public sealed class StarsExperienceModel : AbstractDisposableFeature, IStarsExperienceProvider, IExperienceProviderRegistrar,
    IInitializable, IDebugStarsExperienceProvider
{
    private readonly FrameDispatcher _dispatcher;
    private readonly List<IExperienceGainProvider> _experienceGainProviders = new();
    private readonly StarsExperienceLadder _ladder;
    private readonly ReactiveProperty<int> _totalXp = new(0);
    /// <summary>
    /// Stays 0 until Initialize has run and the first end of frame has passed, so readers must
    /// expect 0.
    /// </summary>
    private readonly ReactiveProperty<int> _nextRequiredXp = new(0);

    public StarsExperienceModel(IStarsExperienceData data, IStarsData starsData, IEnumerable<IExperienceGainData> sources, FrameDispatcher dispatcher)
    {
        _dispatcher = dispatcher;
        _totalXp.AddTo(Disposer);
        _nextRequiredXp.AddTo(Disposer);
        var gainSources = sources.ToArray();
        MaxExperienceByTier = Enum.GetValues<StarsTier>()
            .ToDictionary(tier => tier, tier => gainSources.Sum(source => source.GetExperienceGain(tier.ToRestaurantTier())));
        // With 100 experience up to the first tier and 300 up to the second, a star 1 factor of
        // 0.5 puts the second tier's first rung at 100 to 200, since 100 + 0.5 * 200 = 200.
        _ladder = new StarsExperienceLadder(data, starsData.MaxStarsPerTier, MaxExperienceByTier);
    }

    public ReadOnlyReactiveProperty<int> TotalXp => _totalXp;
    public ReadOnlyReactiveProperty<int> NextRequiredXp => _nextRequiredXp;
    public IReadOnlyDictionary<StarsTier, int> MaxExperienceByTier { get; }

    /// <summary>
    /// Waiting for the end of the frame lets a burst of registrations settle into one lookup.
    /// </summary>
    public void Initialize() =>
        _totalXp.OncePerFrame(_dispatcher.EndOfFrame)
            .Subscribe(this, static (xp, model) => model._nextRequiredXp.Value = model.GetExperienceLadderItem(xp).To)
            .AddTo(Disposer);

    public void Register(IExperienceGainProvider provider)
    {
        // A second subscription and a double count in the sum would follow if the same source were
        // added twice.
        if (_experienceGainProviders.Contains(provider)) return;
        _experienceGainProviders.Add(provider);
        provider.OnExperienceGained.Subscribe(this, static (_, model) => model.Aggregate()).AddTo(Disposer);
        Aggregate();
    }

    public StarsExperienceLadderItem GetExperienceLadderItem(int totalXp) => _ladder.RungOf(totalXp);

    public string ToDebugString()
    {
        var text = new StringBuilder();
        foreach (var rung in _ladder.Rungs)
            text.AppendLine(string.Format("{0} | Star {1} | XP {2} - {3}", rung.Tier, rung.Star, rung.From, rung.To));
        return text.ToString();
    }

    private void Aggregate()
    {
        var sum = 0;
        foreach (var provider in _experienceGainProviders) sum += provider.TotalExperience;
        // Summed from zero rather than adding the gain, so the total matches the sources even if
        // one reports less than before; an equal sum notifies nobody.
        _totalXp.Value = sum;
    }
}

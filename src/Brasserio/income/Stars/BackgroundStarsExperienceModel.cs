using Brasserio.Features.Components.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Stars.Persistence;
using R3;

namespace Brasserio.Features.Stars;

/// <summary>
/// The experience of a restaurant not on screen: its components are not built here, so the figure is read back from
/// its stored star progress on its own ladder, which its own data spreads.
/// </summary>
public sealed class BackgroundStarsExperienceModel : IStarsExperienceProvider
{
    private readonly StarsExperienceLadder _ladder;

    public BackgroundStarsExperienceModel(RestaurantId restaurantId, IStarsPersistence persistence, IStarsExperienceData data, IStarsData starsData,
        IEnumerable<IExperienceGainData> sources)
    {
        var gainSources = sources.ToArray();
        MaxExperienceByTier = Enum.GetValues<StarsTier>()
            .ToDictionary(tier => tier, tier => gainSources.Sum(source => source.GetExperienceGain(restaurantId, tier.ToRestaurantTier())));
        _ladder = new StarsExperienceLadder(data, starsData.MaxStarsPerTier, MaxExperienceByTier);
        var xp = _ladder.ExperienceOf(persistence.Stars.Value);
        TotalXp = new ReactiveProperty<int>(xp);
        NextRequiredXp = new ReactiveProperty<int>(_ladder.RungOf(xp).To);
    }

    public ReadOnlyReactiveProperty<int> TotalXp { get; }
    public ReadOnlyReactiveProperty<int> NextRequiredXp { get; }
    public IReadOnlyDictionary<StarsTier, int> MaxExperienceByTier { get; }

    public StarsExperienceLadderItem GetExperienceLadderItem(int totalXp) => _ladder.RungOf(totalXp);
}

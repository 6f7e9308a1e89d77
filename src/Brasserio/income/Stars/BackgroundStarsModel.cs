/*
 * Answers star queries for one restaurant from the progress stored when the model was built. The
 * constructor reads that progress once, passes it through the calculation provider and wraps each
 * result in a property that nothing here changes again. It shares the IStarsProvider contract with
 * the live StarsModel, so StarsCollectionModel can hand out either one.
 */
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Stars.Persistence;
using R3;

namespace Brasserio.Features.Stars;

/// <summary>The stars of a restaurant not on screen: figures computed once from its saved progress.</summary>
public sealed class BackgroundStarsModel : IStarsProvider
{
    private readonly IStarsPersistence _persistence;

    public BackgroundStarsModel(IStarsPersistence persistence, IStarsProgressCalculationProvider calculation, IStarsData data)
    {
        _persistence = persistence;
        var progress = persistence.Stars.Value;
        var tier = calculation.GetStarsTier(progress);
        var totalStars = calculation.GetTotalStars(progress);
        // Needs both earlier results: the tier picks which part of the total counts, and the next
        // star and the maxed flag are then derived from this in-tier number.
        var stars = calculation.GetStars(tier, totalStars);
        StarsTier = Fixed(tier);
        TotalStars = Fixed(totalStars);
        Stars = Fixed(stars);
        Tier0Stars = Fixed(calculation.GetTier0Stars(totalStars));
        NextStarProgress = Fixed(calculation.GetNextStarProgress(progress, totalStars));
        NextStar = Fixed(calculation.GetNextStar(stars));
        IsTierMaxed = Fixed(calculation.GetIsTierMaxed(stars));
        MaxStars = Fixed(data.MaxStarsPerTier);
        StarsByTier = Enum.GetValues<StarsTier>().ToDictionary(t => t, t => calculation.GetStarsByTier(t, totalStars));
    }

    /// <summary>
    /// The stored property itself, so unlike the figures computed in the constructor it still
    /// follows later writes to the record.
    /// </summary>
    public ReadOnlyReactiveProperty<float> TotalStarsProgress => _persistence.Stars;
    public ReadOnlyReactiveProperty<StarsTier> StarsTier { get; }
    public ReadOnlyReactiveProperty<int> TotalStars { get; }
    public ReadOnlyReactiveProperty<int> Stars { get; }
    public ReadOnlyReactiveProperty<int> Tier0Stars { get; }
    public ReadOnlyReactiveProperty<float> NextStarProgress { get; }
    public ReadOnlyReactiveProperty<int> MaxStars { get; }
    public ReadOnlyReactiveProperty<int> NextStar { get; }
    public ReadOnlyReactiveProperty<bool> IsTierMaxed { get; }
    public IReadOnlyDictionary<StarsTier, int> StarsByTier { get; }

    /// <summary>
    /// A reactive property replays its value to each new subscriber, so callers can subscribe just
    /// as they do to the live model.
    /// </summary>
    private static ReadOnlyReactiveProperty<T> Fixed<T>(T value) => new ReactiveProperty<T>(value);
}

using Brasserio.Features.Stars.Data;

namespace Brasserio.Features.Stars;

/// <summary>
/// The experience that turns into stars: one rung per star of each tier, neighbouring rungs sharing their boundary,
/// spread over the experience a restaurant's components hold up to each tier.
/// </summary>
public sealed class StarsExperienceLadder
{
    private readonly StarsExperienceLadderItem[] _rungs;

    public StarsExperienceLadder(IStarsExperienceData data, int maxStarsPerTier, IReadOnlyDictionary<StarsTier, int> maxExperienceByTier)
    {
        var ladder = new List<StarsExperienceLadderItem>();
        foreach (var tier in Enum.GetValues<StarsTier>())
        {
            var min = tier == StarsTier.Tier0 ? 0 : maxExperienceByTier[tier - 1];
            var span = (float)(maxExperienceByTier[tier] - min);
            for (var star = 1; star <= maxStarsPerTier; star++)
            {
                var previous = Math.Clamp(star - 1, 0, maxStarsPerTier);
                var from = previous < 1 ? min : Bound(data.GetRequiredExperienceFactor(previous), span, min);
                var to = Bound(data.GetRequiredExperienceFactor(star), span, min);
                ladder.Add(new StarsExperienceLadderItem(star, tier, from, to));
            }
        }
        _rungs = ladder.ToArray();
    }

    public IReadOnlyList<StarsExperienceLadderItem> Rungs => _rungs;

    /// <summary>
    /// The first rung that holds the total, so a shared boundary completes the lower star. A total below or above the
    /// whole ladder (data that lets components earn more than the tiers hold) takes the first or last rung.
    /// </summary>
    public StarsExperienceLadderItem RungOf(int totalXp)
    {
        foreach (var rung in _rungs)
            if (rung.From <= totalXp && totalXp <= rung.To) return rung;
        return totalXp < _rungs[0].From ? _rungs[0] : _rungs[^1];
    }

    /// <summary>
    /// The experience a stored star progress stands for: its whole stars count the rungs passed, its fraction the
    /// share of the next rung, as the live stars write it.
    /// </summary>
    public int ExperienceOf(float starProgress)
    {
        if (starProgress <= 0f) return _rungs[0].From;
        var whole = (int)MathF.Floor(starProgress);
        if (whole >= _rungs.Length) return _rungs[^1].To;
        var rung = _rungs[whole];
        return (int)MathF.Round(rung.From + (starProgress - whole) * (rung.To - rung.From));
    }

    // Single precision on purpose: the stored boundaries of every restaurant follow from it.
    private static int Bound(float factor, float span, int min)
    {
        var product = (float)(factor * span);
        var sum = (float)(product + (float)min);
        return (int)MathF.Floor(sum);
    }
}

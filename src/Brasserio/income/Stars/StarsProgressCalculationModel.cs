using Brasserio.Features.Stars.Data;

namespace Brasserio.Features.Stars;

public sealed class StarsProgressCalculationModel(IStarsData data) : IStarsProgressCalculationProvider
{
    private int MaxStars => data.MaxStarsPerTier;

    /// <summary>
    /// A whole number of stars that fills its tier exactly (k × stars per tier) stays in the lower tier, complete;
    /// any other whole number belongs to the tier it falls in.
    /// </summary>
    public StarsTier GetStarsTier(float starProgress)
    {
        var whole = (int)starProgress;
        var tier = whole / MaxStars;
        var hasNoFraction = starProgress - whole <= float.Epsilon;
        return (StarsTier)(hasNoFraction && tier > 0 && whole % MaxStars == 0 ? tier - 1 : tier);
    }

    public int GetTotalStars(float starProgress) => (int)MathF.Floor(starProgress);
    public int GetStars(StarsTier tier, int totalStars) => totalStars - GetPreviousTierStars(tier);
    public int GetStarsByTier(StarsTier tier, int totalStars) => Math.Clamp(totalStars - GetPreviousTierStars(tier), 0, MaxStars);
    public int GetTier0Stars(int totalStars) => GetStarsByTier(StarsTier.Tier0, totalStars);
    public int GetPreviousTierStars(StarsTier tier) => (int)tier * MaxStars;
    public int GetNextStar(int stars) => Math.Min(stars + 1, MaxStars);
    public float GetNextStarProgress(float starProgress, int totalStars) => starProgress - totalStars;
    public bool GetIsTierMaxed(int stars) => stars >= MaxStars;
}

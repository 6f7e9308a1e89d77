namespace Brasserio.Features.Stars;

/// <summary>Turns a stored star progress (whole stars plus the way to the next one) into stars and tiers.</summary>
public interface IStarsProgressCalculationProvider
{
    StarsTier GetStarsTier(float starProgress);
    int GetTotalStars(float starProgress);
    int GetStars(StarsTier tier, int totalStars);
    int GetStarsByTier(StarsTier tier, int totalStars);
    int GetTier0Stars(int totalStars);
    int GetPreviousTierStars(StarsTier tier);
    int GetNextStar(int stars);
    float GetNextStarProgress(float starProgress, int totalStars);
    bool GetIsTierMaxed(int stars);
}

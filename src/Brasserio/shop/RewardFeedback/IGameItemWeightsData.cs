using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback.Data;

public interface IGameItemWeightsData
{
    /// <summary>Where the type comes among one hand-in's entries: lower first. A type without a row fails as a missing key.</summary>
    int GetWeight(GameItemType type);
}

using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>The current season's reward in place of the last milestone's premium one.</summary>
public interface IEventSeasonRewardVariantModel
{
    ReadOnlyReactiveProperty<IRewardItem> RewardItem { get; }
}

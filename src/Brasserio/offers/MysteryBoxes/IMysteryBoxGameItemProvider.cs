using Brasserio.Features.GameItems;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>A mystery box as a game item: its drop chance and what it may hold.</summary>
public interface IMysteryBoxGameItemProvider : IGameItemProvider
{
    MysteryBoxId MysteryBoxId { get; }
    double DropChance { get; }
    IRewardItem[] RewardItems { get; }
}

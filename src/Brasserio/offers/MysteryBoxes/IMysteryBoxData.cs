using Brasserio.Features.GameItems;

namespace Brasserio.Features.MysteryBoxes.Data;

/// <summary>What a mystery box may hold and how often it yields anything.</summary>
public interface IMysteryBoxData
{
    double GetDropChance(MysteryBoxId id);

    /// <summary>The box's pool in table order, fresh items on every call.</summary>
    IRewardItem[] GetRewardItems(MysteryBoxId id);
}

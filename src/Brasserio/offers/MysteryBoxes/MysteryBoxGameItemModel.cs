/*
 * Extends the game item with a box's id, drop chance and pool. The last two are looked up in the
 * data at each read and not stored here.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.MysteryBoxes.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>The unopened mystery boxes of one kind and what one of them may hold.</summary>
public sealed class MysteryBoxGameItemModel : GameItemModel, IMysteryBoxGameItemModifier
{
    private readonly IMysteryBoxData _data;

    public MysteryBoxGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints, IMysteryBoxData data)
        : base(logger, persistence, constraints)
    {
        _data = data;
    }

    /// <summary>
    /// A box item's sub-type is its box id, so sub-type 100 is Event.
    /// </summary>
    public MysteryBoxId MysteryBoxId => (MysteryBoxId)SubType;
    public double DropChance => _data.GetDropChance(MysteryBoxId);
    public IRewardItem[] RewardItems => _data.GetRewardItems(MysteryBoxId);

    /// <summary>
    /// Hides the base class's Factory. The static lambda captures nothing: the factory hands it the
    /// constructor's arguments.
    /// </summary>
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IMysteryBoxData data, IDisposer disposer)
        : GameItemModelFactory<MysteryBoxGameItemModel, IMysteryBoxData>(logger, constraints, data, disposer, static (l, p, c, d) => new(l, p, c, d));
}

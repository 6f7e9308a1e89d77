namespace Brasserio.Features.ComponentBoosts;

public interface IComponentBoostCollectionProvider
{
    IComponentBoostGameItemModifier this[ComponentBoostId id] { get; }

    /// <summary>The category's boosts, in the order of the stored game items.</summary>
    IComponentBoostGameItemModifier[] this[ComponentBoostCategory category] { get; }

    IReadOnlyList<IComponentBoostGameItemModifier> All { get; }
}

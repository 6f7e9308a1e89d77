/*
 * Gives the debug panel three ways to set boost levels: one boost by id, one category, or all
 * categories. Each button reads the selection and level held in the properties above it, looks the
 * boosts up in the collection, and ends in SetLevel, which writes the level as the item's amount.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.ComponentBoostCheats;

/// <summary>Component boost levels set singly, per category or all at once; a boost's level is its game item's amount.</summary>
[Category("Component Boosts")]
public sealed class ComponentBoostCheatContainer(IComponentBoostCollectionProvider boosts, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public const int MaxFieldLevel = 6;

    [Sort(10)]
    public ComponentBoostId BoostId { get; set; } = ComponentBoostId.Seats;

    [Sort(11), DisplayName("Level"), NumberRange(0, MaxFieldLevel)]
    public int LevelPerId { get; set; } = 1;

    [Sort(12), DisplayName("Set Boost Level")]
    public void SetBoostLevel()
    {
        if (BoostId != ComponentBoostId.None) SetLevel(boosts[BoostId], LevelPerId);
    }

    [Sort(13), DisplayName("Max Out Boost")]
    public void MaxOutBoost()
    {
        if (BoostId != ComponentBoostId.None) MaxOut(boosts[BoostId]);
    }

    [Sort(20)]
    public ComponentBoostCategory BoostCategory { get; set; } = ComponentBoostCategory.Furniture;

    [Sort(21), DisplayName("Category Level"), NumberRange(0, MaxFieldLevel)]
    public int LevelPerCategory { get; set; } = 1;

    [Sort(22), DisplayName("Set Category Level")]
    public void SetCategoryLevel()
    {
        // None is a selectable value that names no category, so the button does nothing rather
        // than look it up.
        if (BoostCategory == ComponentBoostCategory.None) return;
        foreach (var boost in boosts[BoostCategory]) SetLevel(boost, LevelPerCategory);
    }

    [Sort(23), DisplayName("Max Out Category")]
    public void MaxOutCategory() => MaxOut(BoostCategory);

    [Sort(30), DisplayName("Max Out All")]
    public void MaxOutAll()
    {
        // GetValues also yields None, which MaxOut(category) skips.
        foreach (var category in Enum.GetValues<ComponentBoostCategory>()) MaxOut(category);
    }

    private void MaxOut(ComponentBoostCategory category)
    {
        if (category == ComponentBoostCategory.None) return;
        foreach (var boost in boosts[category]) MaxOut(boost);
    }

    /// <summary>
    /// Uses the boost's own MaxLevel, so MaxFieldLevel, which bounds only the typed fields, does
    /// not limit it.
    /// </summary>
    private static void MaxOut(IComponentBoostGameItemModifier boost) => SetLevel(boost, boost.MaxLevel);

    /// <summary>
    /// The cast needs each boost to implement IDebugGameItemModifier as well; one that does not
    /// throws InvalidCastException.
    /// </summary>
    private static void SetLevel(IComponentBoostGameItemModifier boost, int level) => ((IDebugGameItemModifier)boost).SetAmount(level);
}

/*
 * Keeps one switchable unlock per package id, in a dictionary for lookup and a list for creation
 * order; CreateUnlockProvider fills both together, so they hold the same items. An id must be
 * created before Item or Apply can reach it, since neither makes a missing entry. Apply and
 * ResetAll change the state inside existing items and never replace them, so a subscription to an
 * unlock stays valid through both.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.IapPackages;

/// <summary>The packages whose unlock the ad tickets' A/B test switches, each created once by the package factory.</summary>
public sealed class ToggleableIapUnlockCollectionModel(ToggleableIapUnlockModel.Factory factory, ILogger logger)
    : IToggleableIapUnlockCollectionModifier
{
    /// <summary>The packages made toggleable, with the state they start in.</summary>
    public static readonly IReadOnlyDictionary<IapId, bool> Toggleable = new Dictionary<IapId, bool>(EnumEquality<IapId>.Instance)
    {
        [IapId.NoAds] = true, [IapId.ComboPack_4] = true, [IapId.RecurringOffer_NoAd_Upsell] = true,
        [IapId.AdTicketPack_0] = false, [IapId.AdTicketPack_1] = false, [IapId.AdTicketPack_2] = false, [IapId.AdTicketPack_3] = false,
        [IapId.AdTicketPack_4] = false, [IapId.AdTicketPack_5] = false, [IapId.ComboPack_5] = false, [IapId.ComboPack_5_Alt_1] = false,
    };

    private readonly Dictionary<IapId, IToggleableIapUnlockModifier> _items = new(EnumEquality<IapId>.Instance);
    private readonly List<IToggleableIapUnlockModifier> _order = new();

    public IToggleableIapUnlockModifier[] All => _order.ToArray();

    public IFeatureUnlockModifier Item(IapId id) => _items[id];

    public IToggleableIapUnlockModifier CreateUnlockProvider(IapId id, bool initialState)
    {
        // Checked before the factory runs, so a duplicate id creates no second model and leaves
        // both collections as they were.
        if (_items.ContainsKey(id)) throw new InvalidOperationException($"{id} already exists in {nameof(ToggleableIapUnlockCollectionModel)}");
        var item = factory.Create(id, initialState);
        _items.Add(id, item);
        _order.Add(item);
        return item;
    }

    public void Apply(IEnumerable<IapId> enabled, IEnumerable<IapId> disabled)
    {
        // Enabled ids are applied first, so an id in both lists is set to true, then to false, and
        // ends locked.
        foreach (var (id, value) in enabled.Select(id => (id, true)).Concat(disabled.Select(id => (id, false))))
        {
            if (_items.TryGetValue(id, out var item)) item.SetIsUnlocked(value);
            else logger.Error($"The A/B test names {id}, which has no switchable unlock; it is left as it is.");
        }
    }

    public void ResetAll()
    {
        foreach (var item in _order) item.ResetToDefault();
    }
}

/*
 * Replaces a bundle's rewards and, if asked, its store product, and keeps what is needed to
 * restore them. Apply parses first, then undoes the previous override, swaps the product through
 * the base class, and records the current rewards before setting the new ones. Undo serves
 * switching off, deactivation and updates alike.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

/// <summary>The big-bundle override: the bundle's store product and its reward items, until its test ends.</summary>
public sealed class ABTestIapItemsOverrideModel(ILogger logger, IIapPackageOverrideProvider overrides, IIapInventoryData catalogue,
    IIapPackageCollectionProvider packages, IGameItemData gameItems) : AbstractIapOverrideModel(logger, overrides, catalogue, packages)
{
    /// <summary>
    /// Rewards as they were before the override, by offer; filled in Apply and emptied by Undo.
    /// </summary>
    private readonly Dictionary<IapId, IRewardItem[]> _originalRewards = new(EnumEquality<IapId>.Instance);

    public override string Feature => nameof(AbTestFeatureType.BigBundleOfferOverride);

    public override void DeactivateFeature() => Undo();

    protected override void SwitchOff() => Undo();

    /// <summary>
    /// Gives null for a payload that is unreadable, lacks its rewards, holds a null reward or names
    /// an unusable package. An empty reward list is accepted.
    /// </summary>
    public ABTestIapItemsOverrideDto? ParsePayload(string? payload)
    {
        try
        {
            if (!AbTestPayloadReader.TryRead<ABTestIapItemsOverridePayload>(payload, out var read) || read.Rewards is not { } rewards
                || rewards.Any(r => r is null))
                return null;
            var id = ParseIapId(read.IapId);
            // A missing new id means the same product, so Apply then changes only the rewards.
            var newId = string.IsNullOrEmpty(read.NewIapId) ? id : ParseIapId(read.NewIapId);
            // ToArray creates the items inside the try; a lazy sequence would let a
            // KeyNotFoundException escape later, from the caller.
            return new ABTestIapItemsOverrideDto(id, newId, rewards.Select(r => (IRewardItem)gameItems.CreateRewardItem(r!.GameItemId, r.Amount)).ToArray());
        }
        catch (Exception e) when (e is FormatException or KeyNotFoundException)
        {
            return null;
        }
    }

    // A readable update first takes back what the payload before changed.
    protected override void Apply(string? payload)
    {
        if (ParsePayload(payload) is not { } dto)
        {
            Logger.Critical("Failed to parse ABTestIapItemsOverridePayload. Source: " + payload);
            return;
        }
        // This must come after parsing, so that an unreadable payload keeps the current override,
        // and before the rewards are recorded, or the previous test's rewards would be saved as
        // the originals.
        Undo();
        if (dto.NewIapId != dto.IapId) TryOverrideIapPackage(dto.IapId, dto.NewIapId);
        if (!Packages.TryGetModifier(dto.IapId, out var model) || model is not IAbTestIapItemsModifier items) return;
        _originalRewards.TryAdd(dto.IapId, model.RewardItems);
        items.SetRewardItems(dto.Rewards);
    }

    // The catalogue's packages outlive the scope: their rewards come back also when the scope is ending, straight in
    // the catalogue then, since the package models are gone.
    private void Undo()
    {
        var ending = Disposer.IsDisposed;
        if (!ending) UndoSwaps();
        foreach (var (id, rewards) in _originalRewards)
        {
            if (!ending && Packages.TryGetModifier(id, out var model) && model is IAbTestIapItemsModifier items) items.SetRewardItems(rewards);
            else if (Catalogue.GetIapPackage(id) is IAbTestIapItemsModifier package) package.SetRewardItems(rewards);
        }
        _originalRewards.Clear();
    }
}

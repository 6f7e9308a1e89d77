/*
 * Reads the package and reward tables once, in the constructor, keeps the packages this platform's
 * store sells, and answers lookups from the result. Each kept row becomes an IapPackage with its
 * rewards and store data, and the id lists are filtered from those packages up front. Callers get
 * the same package objects, so rewards replaced on one of them show in later reads here, while the
 * list of manager packages stays as it was at construction.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IapPackages.Data;

/// <summary>
/// Every real-money package this platform's store sells, made once from the package and reward tables. The iOS store
/// sells under its own ids; Android and the desktop's local store sell under the Play Store ids.
/// </summary>
public sealed class IapProductCatalogue : IIapInventoryData, IIapOverridesData, IIapProductCatalogue, IUntrackedIapProvider
{
    /// <summary>
    /// A row whose store id for this platform is exactly this text is left out of the catalogue.
    /// </summary>
    public const string Unavailable = "UNAVAILABLE";

    private static readonly IapId[] UntrackedIds = [IapId.Pre_Registration_Reward];
    /// <summary>
    /// GetOverrides hands these pairs out without checking that both packages are in this
    /// platform's catalogue.
    /// </summary>
    private static readonly (IapId From, IapId To)[] Overrides = [(IapId.NoAds, IapId.NoAds_Alt_3)];

    private readonly IReadOnlyDictionary<IapId, IIapPackage> _packages;
    private readonly IIapPackage[] _ordered;
    private readonly IapProductData[] _catalogue;
    private readonly IapId[] _savegameDependentIds;
    private readonly IapId[] _eventSavegameDependentIds;
    private readonly IapId[] _eventSeasonSavegameDependentIds;
    private readonly IapId[] _managerIapIds;

    public IapProductCatalogue(IapPackagesEntity packages, IapItemsEntity items, IGameItemData gameItems, IApplicationPlatform? platform = null)
    {
        // A scope without the machine's platform (the data tools) reads the catalogue as the desktop does.
        var apple = platform?.Platform == RuntimePlatform.Ios;
        // Grouped by package id, so each package row finds its rewards with one lookup.
        var itemsById = items.Params.GroupBy(row => row.IapId).ToDictionary(group => group.Key, group => group.ToArray());
        var byId = new Dictionary<IapId, IIapPackage>(EnumEquality<IapId>.Instance);
        foreach (var row in packages.Params)
        {
            // Skipped before the reward check, so a package not sold here needs no reward rows.
            // With AppleStoreId UNAVAILABLE and a real PlayStoreId, a package is missing on iOS
            // and present on the other platforms.
            if ((apple ? row.AppleStoreId : row.PlayStoreId) == Unavailable) continue;
            var id = (IapId)row.IapId;
            if (!itemsById.TryGetValue(row.IapId, out var rewardRows))
                throw new InvalidDataException($"{nameof(IapItemsEntity)} has no reward for package {id} ({row.IapId}).");
            // The store data takes the Play Store product type, on iOS too, while the package
            // below takes the in-game type, which decides its ownership record and availability.
            var data = new IapProductData(row.IapId, id.PackageName(), (ProductType)row.PlayStoreProductType, apple ? row.AppleStoreId : row.PlayStoreId);
            var rewards = rewardRows.Select(r => (IRewardItem)gameItems.CreateRewardItem(r.GameItemId, r.Amount)).ToArray();
            // Add throws when two sold rows share an id, so ids must be unique among them.
            byId.Add(id, new IapPackage(id, (ProductType)row.IngameProductType, rewards, row.IsEventIap, row.IsEventSeasonIap, row.IsSilent, data));
        }

        _packages = byId;
        _ordered = byId.Values.ToArray();
        _catalogue = _ordered.Select(p => p.IapProductData).ToArray();
        // Event and season packages are kept out of the main list and get lists of their own, as
        // their ownership is recorded in separate collections.
        _savegameDependentIds = Ids(p => !p.IsEventIap && !p.IsEventSeasonIap && IsSavegameDependent(p));
        _eventSavegameDependentIds = Ids(p => p.IsEventIap && IsSavegameDependent(p));
        _eventSeasonSavegameDependentIds = Ids(p => p.IsEventSeasonIap && IsSavegameDependent(p));
        _managerIapIds = Ids(p => p.RewardItems.Any(r => gameItems.IsManagerItem(r.GameItemType, r.SubType)));
    }

    public IReadOnlyList<IIapPackage> GetIapPackages() => _ordered;

    public IIapPackage GetIapPackage(IapId id) =>
        _packages.TryGetValue(id, out var package) ? package : throw new KeyNotFoundException($"No IAP package {id} in the catalogue.");

    /// <summary>
    /// Throws for an unknown store id, whereas GetIapProductData with a store id returns null for
    /// it.
    /// </summary>
    public IIapPackage GetIapPackage(string storeId) =>
        Find(storeId) ?? throw new KeyNotFoundException($"No IAP package is sold under the store id \"{storeId}\".");

    public IReadOnlyList<IapId> GetSavegameDependentIds() => _savegameDependentIds;
    public IReadOnlyList<IapId> GetEventSavegameDependentIds() => _eventSavegameDependentIds;
    public IReadOnlyList<IapId> GetEventSeasonSavegameDependentIds() => _eventSeasonSavegameDependentIds;
    public IReadOnlyList<IapId> GetManagerIapIds() => _managerIapIds;

    /// <summary>
    /// Filtered on each call, so replaced rewards count; a type that no package holds gives an
    /// empty array.
    /// </summary>
    public IapId[] GetIapIdsContainingItem(GameItemType type) => Ids(p => p.RewardItems.Any(r => r.GameItemType == type));

    public IReadOnlyList<IapProductData> GetCatalogue() => _catalogue;

    public IapProductData GetIapProductData(IapId id) => GetIapPackage(id).IapProductData;

    public IapProductData? GetIapProductData(string storeId) => Find(storeId)?.IapProductData;

    /// <summary>
    /// A number that is no member of IapId gives false.
    /// </summary>
    public bool IsIapUntracked(IapId id) => Enum.IsDefined(id) && UntrackedIds.Contains(id);

    /// <summary>
    /// A store id the catalogue does not know counts as untracked, unlike an undefined IapId in the
    /// other overload.
    /// </summary>
    public bool IsIapUntracked(string storeId) => Find(storeId) is not { } package || UntrackedIds.Contains(package.Id);

    public IReadOnlyList<(IapId From, IapId To)> GetOverrides() => Overrides;

    /// <summary>
    /// The comparison is exact and case-sensitive; if two packages share a store id, the first in
    /// _ordered is returned.
    /// </summary>
    private IIapPackage? Find(string storeId) => _ordered.FirstOrDefault(p => string.Equals(p.IapProductData.StoreString, storeId, StringComparison.Ordinal));

    // Only a package that is shown and bought once has an ownership to record.
    private static bool IsSavegameDependent(IIapPackage package) => !package.IsSilent && package.ProductType == ProductType.NonConsumable;

    /// <summary>
    /// Keeps the order of _ordered and returns a new array on each call.
    /// </summary>
    private IapId[] Ids(Func<IIapPackage, bool> filter) => _ordered.Where(filter).Select(p => p.Id).ToArray();
}

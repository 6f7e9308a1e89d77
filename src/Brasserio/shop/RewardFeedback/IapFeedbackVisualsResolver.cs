/*
 * Picks a reward's glow and picture from IapPackageFeedbackConfig, either by type and sub-type
 * alone or, for an entry of a package, by package id and merged item. The latter tries the
 * package's override first and then chooses by type: the sub-type's picture, the package's own for
 * cash, or a gem pack's for gems. A type without a rule, or a package without a setting, throws.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The glow and picture of a real-money package's reward; gems show the picture of the gem pack nearest below their amount.</summary>
public sealed class IapFeedbackVisualsResolver(IapPackageFeedbackConfig config, IIapPackageCollectionProvider packages)
{
    public IFeedbackGlowSetting GetFeedbackGlowSetting(GameItemType type) => config.GetGlowSetting(type);

    public IFeedbackImageSetting GetFeedbackImageSetting(GameItemType type, int subType) => config.GetImageSetting(type, subType);

    public IFeedbackImageSetting GetFeedbackImageSetting(IapId id, FeedbackItem item)
    {
        var type = item.GameItemType;
        // An override applies only to an entry merged from two or more rewards, and not to cash.
        // Only the type is compared, so the first override of that type wins whatever its
        // sub-type.
        if (type != GameItemType.Cash && item.OriginalRewardItems.Length >= 2 && config.TryGetIapSetting(id, out var package)
            && package.GameItemFeedbackOverrides?.FirstOrDefault(o => o.GameItemType == type) is { } overridden)
            return overridden;
        // Where the sub-type matters, the first merged reward stands for the whole entry, so
        // OriginalRewardItems must not be empty for those types.
        return type switch
        {
            GameItemType.NoAds or GameItemType.IncomeBoost or GameItemType.IdleTime or GameItemType.CustomerPoint or GameItemType.ChainCoins
                or GameItemType.ManagerPoints or GameItemType.AdTicket => config.GetImageSetting(type, item.OriginalRewardItems[0].SubType),
            GameItemType.Cash => Package(id),
            GameItemType.Gems => Package(GemAmountToIapId(item.DisplayValue)),
            _ => throw new ArgumentOutOfRangeException(nameof(item), type, $"No {nameof(IFeedbackImageSetting)} found for {type}"),
        };
    }

    /// <summary>The largest pack that gives only gems, at most <paramref name="amount"/> of them; the smallest when none is that small.</summary>
    public IapId GemAmountToIapId(double amount)
    {
        var packs = packages.Providers.Where(p => p.RewardItems is [{ GameItemType: GameItemType.Gems }])
            .OrderByDescending(p => p.RewardItems[0].Amount).ToArray();
        if (packs.Length == 0) throw new InvalidOperationException("No real-money package gives only gems.");
        // With packs of 500, 100 and 50 gems, an amount of 120 finds the 100 pack; 20 finds none,
        // so the last and smallest, 50, is taken.
        return (packs.FirstOrDefault(p => p.RewardItems[0].Amount <= amount) ?? packs[^1]).IapId;
    }

    private IapPackageFeedbackConfig.IapPackageFeedbackSetting Package(IapId id) =>
        config.TryGetIapSetting(id, out var setting) ? setting : throw new KeyNotFoundException($"No picture of the package {id}.");
}

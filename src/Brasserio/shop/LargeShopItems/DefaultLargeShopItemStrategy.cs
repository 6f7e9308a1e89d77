using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A large item's texts from the package's own title and banner; the base every kind of large item builds on.</summary>
public class DefaultLargeShopItemStrategy(IIapLargeShopItemView view) : AbstractDisposableFeature
{
    protected IIapLargeShopItemView View { get; } = view;

    public IapId IapId => View.IapId;

    public void Localize()
    {
        LocalizeTitle();
        LocalizeBanner();
    }

    public virtual void LocalizeTitle()
    {
        if (View.TitlesText.Count == 0) return;
        SetTitles(LocalizationService.IapPackageTitle(IapId));
    }

    public virtual void LocalizeBanner() => View.BannerText = LocalizationService.IapPackageBannerDescription(IapId);

    protected void SetTitles(string title)
    {
        foreach (var text in View.TitlesText) text.Text = title;
    }

    /// <summary>The live package the item shows; a large item of a package the game does not have is a set-up error.</summary>
    protected static IIapPackageModifier Package(IIapPackageCollectionProvider packages, IapId id) =>
        packages.TryGetModifier(id, out var package) ? package
            : throw new InvalidOperationException($"A large shop item shows {id}, which is not in the IAP package collection.");

    /// <summary>The game item of the package's first reward, as the kind of item the strategy expects.</summary>
    protected static T FirstRewardItem<T>(GameItems.IGameItemCollectionProvider items, IIapPackageProvider package)
    {
        if (package.RewardItems.Length == 0)
            throw new InvalidOperationException($"{package.IapId} has no reward item; its large shop item needs a {typeof(T).Name}.");
        var reward = package.RewardItems[0];
        return items.Item(reward.GameItemType, reward.SubType) is T item ? item
            : throw new InvalidCastException($"The first reward of {package.IapId} ({reward.GameItemType} {reward.SubType}) is no {typeof(T).Name}.");
    }
}

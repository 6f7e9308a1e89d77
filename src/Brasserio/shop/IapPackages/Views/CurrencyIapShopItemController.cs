using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.IapPackages.Views;

/// <summary>Fills every gem pack item: the amount of its first reward, again whenever a test changes the rewards, and its picture.</summary>
public sealed class CurrencyIapShopItemController(IIapPackageCollectionProvider packages, IapPackageFeedbackConfig config)
    : AbstractDisposableFeature, IInjectableViewController<CurrencyIapShopItemView>
{
    public void SetView(CurrencyIapShopItemView view)
    {
        var package = packages.Item(view.IapId);
        view.RewardText = LocalizationService.RewardItemAmount(package.RewardItems[0]);
        package.OnRewardItemsChanged.Subscribe((view, package), static (_, s) => s.view.RewardText = LocalizationService.RewardItemAmount(s.package.RewardItems[0]))
            .AddTo(Disposer);
        if (config.TryGetIapSetting(view.IapId, out var setting)) view.RewardImage = setting.RewardImage;
    }
}

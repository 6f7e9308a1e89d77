using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>Fills a ticket pack: the tickets it adds (its first reward times the factor, rounded down as the grant is), again on every change, and its picture.</summary>
public sealed class AdTicketShopItemController(IIapPackageCollectionProvider packages, IapPackageFeedbackConfig config, IAdTicketsFactorProvider factor)
    : AbstractDisposableFeature, IInjectableViewController<AdTicketShopItemView>
{
    public void SetView(AdTicketShopItemView view)
    {
        var package = packages.Item(view.IapId);
        if (config.TryGetIapSetting(view.IapId, out var setting)) view.RewardImage = setting.RewardImage;
        Observable.Merge(package.OnRewardItemsChanged.AsUnitObservable(), factor.CurrentFactor.AsUnitObservable())
            .Subscribe((View: view, Package: package, Factor: factor), static (_, s) => s.View.RewardText = Text(s.Package.RewardItems[0], s.Factor.CurrentFactor.CurrentValue))
            .AddTo(Disposer);
    }

    public static string Text(Features.GameItems.IRewardItem reward, double factor) =>
        LocalizationService.RewardItemAmount(reward.GameItemType, reward.SubType, Math.Floor(reward.Amount * factor));
}

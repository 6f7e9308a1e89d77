using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdPlacements;

/// <summary>
/// Binds the shop's free gems: shown while available, the video's button outside the rest and the countdown in it, the
/// badges while the gems can be taken, and a click shows the video.
/// </summary>
public sealed class FreeGemShopAdPlacementController(IFreeGemShopAdPlacementModifier model, RewardedVideoButtonController videoButton)
    : AbstractDisposableFeature, IInjectableViewController<FreeGemShopAdPlacementView>
{
    public void SetView(FreeGemShopAdPlacementView view)
    {
        model.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.DurationAdaptiveShortWithIcon(seconds, 3)).AddTo(Disposer);
        model.IsAvailable.Subscribe(view, static (available, v) => v.Active = available).AddTo(Disposer);
        model.IsNotificationVisible.Subscribe(view, static (visible, v) =>
        {
            foreach (var badge in v.NotificationObjects) badge.Active = visible;
        }).AddTo(Disposer);
        model.IsActive.Subscribe(view, static (resting, v) =>
        {
            v.VideoButtonParent.Active = !resting;
            v.TimerParent.Active = resting;
        }).AddTo(Disposer);
        videoButton.SetView(view.ButtonView);
        view.ButtonView.OnButtonClicked.Subscribe(model, static (_, m) => m.ShowVideo()).AddTo(Disposer);
        view.TitleText = LocalizationService.FreeGemsAmountColored(model.RewardItems[0].Amount);
    }
}

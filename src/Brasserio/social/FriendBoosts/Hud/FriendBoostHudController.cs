using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.FriendBoosts.Hud;

/// <summary>Shows the shared friend boost's time left while it runs; the button opens the social hub at the Friends tab.</summary>
public sealed class FriendBoostHudController(IFriendBoostAggregationProvider boost, ISocialPanelTabsSelectionModifier tabs)
    : AbstractDisposableFeature, IInjectableViewController<FriendBoostHudView>
{
    public void SetView(FriendBoostHudView view)
    {
        boost.IsActive.Subscribe(view, static (active, v) => v.ShowTimer(active)).AddTo(Disposer);
        boost.EndsInSeconds.Subscribe(view, static (seconds, v) => v.Timer = LocalizationService.DurationAdaptive(seconds, useIcon: true)).AddTo(Disposer);
        view.Button.OnButtonClicked().Subscribe(tabs, static (_, t) => t.OpenAt(SocialHubEnteredFrom.GameHudFriendsButton, SocialTabType.Friends)).AddTo(Disposer);
    }
}

using Brasserio.Features.Panels;
using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Customization.Hud;

/// <summary>
/// The HUD portrait: opens the social hub at its Customization tab, shows the silhouette and its dot until the editor
/// was opened once and the avatar afterwards, a frame after each change of its skins. It hides while a full-screen panel
/// is open, in the restaurant and on the world map alike.
/// </summary>
public sealed class AvatarProfileHudController(IPanelManagementService panels, ICustomizationProvider customization,
    ISocialPanelTabsSelectionModifier tabs, IAvatarCustomizationSkinCollectionProvider skins, FrameProvider frames)
    : AbstractDisposableFeature, IInjectableViewController<AvatarProfileHudView>
{
    private readonly IPanelManagementService _panels = panels;
    private readonly ISocialPanelTabsSelectionModifier _tabs = tabs;
    private AvatarProfileHudView _view = null!;

    public void SetView(AvatarProfileHudView view)
    {
        _view = view;
        view.OpenButton.OnButtonClicked().Subscribe(this, static (_, c) => c._tabs.OpenAt(c._view.SocialHubEnteredFrom, SocialTabType.Customization)).AddTo(Disposer);
        customization.HasOpenedPanelOnce.CombineLatest(customization.IsEnabled, static (opened, enabled) => (opened, enabled))
            .Subscribe(this, static (state, c) => c.UpdateAvatar(state.opened, state.enabled)).AddTo(Disposer);
        skins.Local.OnSkinsUpdated.DelayFrame(1, frames).Subscribe(this, static (_, c) => c.UpdateSkin()).AddTo(Disposer);
        _panels.IsAnyPanelOpen.Subscribe(this, static (_, c) => c._view.IsVisible = !c._panels.IsPanelOpen(typeof(FullscreenPanelView))).AddTo(Disposer);
    }

    private void UpdateAvatar(bool opened, bool enabled)
    {
        _view.ShowAvatar(opened);
        _view.ShowNotification(enabled && !opened);
        if (opened) UpdateSkin();
    }

    private void UpdateSkin() => _view.SetSkin(skins.Local.AvatarSkin);
}

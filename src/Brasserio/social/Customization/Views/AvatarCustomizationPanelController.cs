using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization.Views;

/// <summary>
/// The social hub's panel: it shows the avatar as its skins change, covered by the loading overlay until 0.3 s after
/// the last change, and marks the editor as seen the first time it is shown, which brings the avatar into the world.
/// </summary>
public sealed class AvatarCustomizationPanelController : PanelController<SocialHubPanelView>
{
    public static readonly TimeSpan LoadingAfterLastUpdate = TimeSpan.FromSeconds(0.3);

    private readonly ICustomizationModifier _customization;
    private readonly ICustomizationLoadingModifier _loading;
    private readonly IAvatarCustomizationSkinModifier _skins;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _hideLoading = new();

    public AvatarCustomizationPanelController(Lazy<SocialHubPanelView> view, IPanelOpenAndCloseAllOthersStrategy strategy, IOpenPanelService openPanelService,
        IDisposer disposer, ICustomizationModifier customization, ICustomizationLoadingModifier loading,
        IAvatarCustomizationSkinCollectionProvider skins, TimeProvider clock, Social.ISocialPanelTabsSelectionProvider hub)
        : base(view, strategy, openPanelService, disposer, hub.OnOpenAsked)
    {
        _customization = customization;
        _loading = loading;
        _skins = skins.Local;
        _clock = clock;
        _hideLoading.AddTo(disposer);
    }

    protected override void InitializeView()
    {
        _skins.OnSkinsUpdated.Subscribe(this, static (_, controller) => controller.OnUpdatedSkins()).AddTo(Disposer);
        _loading.IsLoading.Subscribe(View, static (loading, view) => view.ShowLoadingObject(loading)).AddTo(Disposer);
        View.AvatarView.ShowBackSideView(false);
        OnUpdatedSkins();
        _customization.SetHasOpenedPanelOnce(true);
    }

    private void OnUpdatedSkins()
    {
        _loading.ShowLoading();
        var avatar = View.AvatarView;
        avatar.Portrait.SetSkin(_skins.AvatarSkin);
        avatar.Front.SetSkin(_skins.Skins.Front);
        avatar.ShowBackSideView(_skins.ShowBackSideSkin);
        if (_skins.ShowBackSideSkin) avatar.Back.SetSkin(_skins.Skins.Back);
        _hideLoading.Disposable = Observable.Timer(LoadingAfterLastUpdate, _clock).Subscribe(_loading, static (_, loading) => loading.HideLoading());
    }
}

using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using R3;

namespace Brasserio.Features.Friends;

/// <summary>
/// The friends cache as a fixed row of slots. Avatars wait until the Friends or the Leaderboard tab is first chosen,
/// then all slots are packed at once behind the loading overlay, 1 + 15 frames later; later cache updates repack only
/// what changed.
/// </summary>
public sealed class FriendCollectionModel : AbstractDisposableFeature, IFriendCollectionProvider, IInitializable
{
    public const int AvatarDelayFrames = 15;

    private readonly IFriendsCache _cache;
    private readonly ISocialPanelTabsSelectionProvider _tabs;
    private readonly IManualTriggeredLoadingOverlayModifier _overlay;
    private readonly FrameProvider _frames;
    private readonly List<IFriendModifier> _slots;
    private readonly ReactiveProperty<bool> _isReloading = new(false);
    private bool _areAvatarsInitialized;

    public FriendCollectionModel(IFriendsData data, IPlayerProfileModelFactory profiles, IFriendsCache cache, ISocialPanelTabsSelectionProvider tabs,
        IManualTriggeredLoadingOverlayModifier overlay, FrameProvider frames)
    {
        _cache = cache;
        _tabs = tabs;
        _overlay = overlay;
        _frames = frames;
        _isReloading.AddTo(Disposer);
        _slots = Enumerable.Range(0, data.MaxFriends).Select(_ => profiles.CreateFriend()).ToList();
    }

    public IReadOnlyList<IFriendProvider> All => _slots;
    public ReadOnlyReactiveProperty<bool> IsReloading => _isReloading;

    public void Initialize()
    {
        _cache.OnUpdated.Subscribe(this, static (_, model) => model.ProcessFriends()).AddTo(Disposer);
        ProcessFriends();
        _tabs.SelectedCategory.Where(static tab => tab is SocialTabType.Friends or SocialTabType.Leaderboard).Take(1)
            .Subscribe(this, static (_, model) => model.InitializeAvatars()).AddTo(Disposer);
    }

    // An empty slot carries a generated id: it is nobody's, even asked for by that id.
    public bool IsFriend(string playerId) => _slots.Any(slot => slot.IsVisible && slot.IsFriend && slot.PlayerId == playerId);

    private void ProcessFriends()
    {
        _isReloading.Value = true;
        using (var records = _cache.All.GetEnumerator())
            foreach (var slot in _slots)
                slot.SetPlayerDto(records.MoveNext() ? records.Current : null);
        if (_areAvatarsInitialized) Unload();
        _isReloading.Value = false;
    }

    private void InitializeAvatars()
    {
        _isReloading.Value = true;
        _overlay.Show(true);
        _areAvatarsInitialized = true;
        Observable.TimerFrame(1 + AvatarDelayFrames, _frames).Subscribe(this, static (_, model) =>
        {
            foreach (var slot in model._slots) slot.InitializeAvatar();
            model.Unload();
            model._isReloading.Value = false;
        }).AddTo(Disposer);
    }

    // The desktop's skins free their old atlases themselves a frame after a repack: nothing is left to release here
    // but the overlay.
    private void Unload() => _overlay.Show(false);
}

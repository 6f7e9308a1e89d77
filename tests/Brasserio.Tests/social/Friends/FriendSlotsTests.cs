/*
 * Drives a FriendCollectionModel of three slots with test doubles and checks what it shows and
 * when it builds avatars. xUnit makes a new instance for each test, so the constructor gives each
 * one its own cache, tab and list of skins. A test acts on the model through SetCache, the tab
 * property and Frame, then reads the slots, the overlay and the counters in _skins. The skins are
 * created in slot order, and the assertions that compare counts by position depend on that.
 */
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Features.Customization;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.Friends;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Features.Social;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.PlayerProfiles;
using Brasserio.Tests.Social.Customization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Friends;

/// <summary>The friends cache as a row of three friend slots, with avatars that wait for the Friends or Leaderboard tab.</summary>
public sealed class FriendSlotsTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// The two hair entries carry the numbers 1 and 4, the same hair values that the tests pass to
    /// Friend, so a test can switch a friend from one known hair to another.
    /// </summary>
    private readonly AvatarRig _avatars = new(data: AvatarItems.Of((0, AvatarSkinSlotType.Torso, 1, 0), (1, AvatarSkinSlotType.Hair, 1, 0),
        (2, AvatarSkinSlotType.Hair, 4, 0)));
    private readonly FrameDispatcher _frames = new();
    private readonly FriendsCache _cache = new();
    /// <summary>
    /// Starts on a tab that is neither Friends nor Leaderboard, so no avatar is built until a test
    /// changes it.
    /// </summary>
    private readonly ReactiveProperty<SocialTabType> _tab = new(SocialTabType.Customization);
    private readonly Overlay _overlay = new();
    private readonly List<CountingSkin> _skins = [];
    private readonly FriendCollectionModel _friends;
    private long _frame;

    public FriendSlotsTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        var dtos = PlayerRecordTests.NewFactory();
        var customizations = FuncFactories.Of(() => _avatars.InMemory());
        var skins = FuncFactories.Of<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier>((_, mode) =>
        {
            // The assertion sits in the factory, so a model asking for another mode fails during
            // construction. In manual mode the counters reflect only the calls the model makes
            // itself.
            Assert.Equal(AvatarAttachmentUpdateMode.Manual, mode);
            var skin = new CountingSkin();
            _skins.Add(skin);
            return skin;
        });
        var profiles = new PlayerProfileModelFactory(FuncFactories.Of(() => Owned(new PlayerProfileModel(dtos, customizations, skins))),
            FuncFactories.Of(() => Owned(new FriendModel(dtos, customizations, skins))));
        _friends = Owned(new FriendCollectionModel(new Three(), profiles, _cache, new Tabs(_tab), _overlay, _frames));
        // Initialize runs after Owned has injected the disposer, and before a test touches the
        // cache or the tab.
        _friends.Initialize();
    }

    public void Dispose()
    {
        // The features go first, while the avatars and the dispatcher they were built with still
        // exist.
        _disposer.Dispose();
        _avatars.Dispose();
        _frames.Dispose();
    }

    [Fact]
    public void The_ith_friend_fills_the_ith_slot_and_the_rest_are_hidden_defaults_that_match_no_id()
    {
        Assert.All(_friends.All, slot => Assert.False(slot.IsVisible));
        Assert.All(_friends.All, slot => Assert.StartsWith("UNKNOWN_", slot.PlayerId));
        // A hidden slot does have an id, so IsFriend has to look at more than whether some slot
        // holds that id.
        Assert.False(_friends.IsFriend(_friends.All[0].PlayerId));

        _cache.SetCache([Friend("A", 40), Friend("B", 7)]);

        Assert.Equal([("A", true, 40d), ("B", true, 7d)], _friends.All.Take(2).Select(s => (s.PlayerId, s.IsVisible, s.CustomerPoints)));
        Assert.False(_friends.All[2].IsVisible);
        Assert.True(_friends.IsFriend("B"));
        // An empty slot still answers for Tier0 with 0, so a reader can index its stars without a
        // missing key.
        Assert.Equal(0, _friends.All[2].Stars[Features.Stars.StarsTier.Tier0]);

        // B moves from slot 1 to slot 0: slots follow the order of the list and are not tied to a
        // player, so no gap stays where A was.
        _cache.SetCache([Friend("B", 7)]);

        Assert.Equal(["B"], _friends.All.Where(s => s.IsVisible).Select(s => s.PlayerId));
        Assert.Equal("B", _friends.All[0].PlayerId);
        Assert.False(_friends.IsFriend("A"));
    }

    [Fact]
    public void Avatars_are_built_once_sixteen_frames_after_the_first_friends_or_leaderboard_tab_behind_the_overlay()
    {
        _cache.SetCache([Friend("A", 1, hair: 4)]);
        Assert.All(_skins, skin => Assert.Equal(0, skin.Repacks));

        _tab.Value = SocialTabType.Leaderboard;
        Assert.True(_overlay.Shown.Value);
        Assert.True(_friends.IsReloading.CurrentValue);
        // These frames use up the whole delay and must build nothing; the single Frame after the
        // loop is the one that builds.
        for (var i = 0; i < FriendCollectionModel.AvatarDelayFrames; i++) Frame();
        Assert.All(_skins, skin => Assert.Equal(0, skin.Repacks));
        Frame();

        // The visible friend's avatar changed (repacked for it, then once for all), the empty slots once.
        Assert.Equal([2, 1, 1], _skins.Select(s => s.Repacks));
        Assert.False(_overlay.Shown.Value);
        Assert.False(_friends.IsReloading.CurrentValue);
        _tab.Value = SocialTabType.Friends;
        // Going on to the other tab and running more frames than the delay proves that the build
        // happens once, not once per tab.
        for (var i = 0; i < 20; i++) Frame();
        Assert.Equal([2, 1, 1], _skins.Select(s => s.Repacks));
    }

    [Fact]
    public void After_the_avatars_are_built_only_a_changed_avatar_is_repacked_and_every_visible_one_tells_it_changed()
    {
        _cache.SetCache([Friend("A", 1, hair: 4), Friend("B", 1)]);
        _tab.Value = SocialTabType.Friends;
        // With <= the loop runs one frame more than the delay, so the avatars are already built
        // when the counts are taken below.
        for (var i = 0; i <= FriendCollectionModel.AvatarDelayFrames; i++) Frame();
        var told = new List<string>();
        // Subscribing only now leaves the first build out of the list, so it holds just what the
        // next cache update causes.
        foreach (var slot in _friends.All) slot.OnAvatarChanged.Subscribe(_ => told.Add(slot.PlayerId)).AddTo(_disposer);
        var before = _skins.Select(s => s.Repacks).ToList();

        // A keeps hair 4 while B goes from 0 to 1, so only the skin at index 1 is repacked. A is
        // still told, and the hidden third slot is not.
        _cache.SetCache([Friend("A", 1, hair: 4), Friend("B", 1, hair: 1)]);

        Assert.Equal([before[0], before[1] + 1, before[2]], _skins.Select(s => s.Repacks));
        Assert.Equal(["A", "B"], told);
    }

    [Fact]
    public void A_cache_update_before_either_tab_changes_names_but_builds_no_avatar()
    {
        _cache.SetCache([Friend("A", 1, hair: 4)]);
        // Two updates in a row show that even a changed avatar is neither updated nor repacked
        // yet, though the points go from 1 to 9 at once.
        _cache.SetCache([Friend("A", 9, hair: 1)]);

        Assert.Equal(9, _friends.All[0].CustomerPoints);
        Assert.All(_skins, skin => Assert.Equal((0, 0), (skin.Repacks, skin.Updates)));
        Assert.False(_overlay.Shown.Value);
    }

    [Theory]
    [InlineData("<color=red>Ann</color>", "\u2039color=red>Ann\u2039/color>")]
    [InlineData("Bo<sprite name=Gem>b", "Bo\u2039sprite name=Gem>b")]
    [InlineData("Tab\there\nnow\u0007", "Tabherenow")]
    [InlineData("<b>Abcdefghijklmnopqrstuvwxyz\u0001ABCDEFGHIJKLMN", "\u2039b>Abcdefghijklmnopqrstuv")]
    [InlineData("Ünïcödé 😀 chef", "Ünïcödé 😀 chef")]
    public void Another_players_name_is_shown_as_plain_text_cut_at_25(string stored, string shown)
    {
        _cache.SetCache([new PlayerProfileDto("A", stored, PlayerStatisticsHelper.Read(new Dictionary<string, int>()), new AvatarCustomizationDto())]);

        Assert.Equal(shown, _friends.All[0].Name);
        // Length is counted in text elements, so the emoji counts as one although it takes two
        // chars in the string.
        Assert.True(new System.Globalization.StringInfo(shown).LengthInTextElements <= PlayerNameText.MaxLength);
    }

    /// <summary>
    /// The id doubles as the name. Without a hair argument the avatar still has a hair slot, with
    /// attachment 0.
    /// </summary>
    private static IPlayerProfileDto Friend(string id, int points, int hair = 0) => new PlayerProfileDto(id, id,
        PlayerStatisticsHelper.Read(new Dictionary<string, int> { ["CustomerPoints"] = points }),
        new AvatarCustomizationDto { Slots = [new() { SlotType = AvatarSkinSlotType.Hair, AttachmentId = hair }] });

    /// <summary>
    /// The counter rises before the call, so the first frame is number 1 at 1/60 s, and frame
    /// numbers and times only grow within a test.
    /// </summary>
    private void Frame()
    {
        _frame++;
        _frames.RunUpdate(new FrameTime(1 / 60.0, _frame / 60.0, _frame));
    }

    /// <summary>
    /// Injecting the shared disposer ties the feature's lifetime to Dispose, so tests need not
    /// dispose of models themselves.
    /// </summary>
    private T Owned<T>(T feature) where T : AbstractDisposableFeature
    {
        feature.Inject(_disposer);
        return feature;
    }

    private sealed class Three : IFriendsData
    {
        public int MaxFriends => 3;
    }

    private sealed class Tabs(ReactiveProperty<SocialTabType> tab) : ISocialPanelTabsSelectionProvider
    {
        public ReadOnlyReactiveProperty<SocialTabType> SelectedCategory => tab;
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();
    }

    /// <summary>
    /// The model's Show calls and the test's reads meet in one property, so Shown holds the last
    /// request.
    /// </summary>
    private sealed class Overlay : IManualTriggeredLoadingOverlayModifier
    {
        public ReactiveProperty<bool> Shown { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> ShowOverlay => Shown;
        public void Show(bool show) => Shown.Value = show;
    }

    /// <summary>
    /// Counts the calls and packs nothing, which makes the number of repacks exact and independent
    /// of real textures.
    /// </summary>
    private sealed class CountingSkin : IAvatarCustomizationSkinModifier
    {
        public int Updates { get; private set; }
        public int Repacks { get; private set; }
        public AvatarSkin AvatarSkin { get; } = new("Friend");
        public (string Front, string Back) Skins => ("F", "B");
        public Observable<Unit> OnSkinsUpdated => Observable.Empty<Unit>();
        public bool ShowBackSideSkin => false;
        public bool HasPendingChange { get; set; }
        public void UpdateAttachments() => Updates++;
        public void RepackAvatar() => Repacks++;
        public void SetShowBackSideSkin(bool value) { }
    }
}

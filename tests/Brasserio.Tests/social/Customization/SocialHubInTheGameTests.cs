/*
 * Plays through the social hub in a fully booted game: opening it from the HUD portrait, switching
 * tabs, choosing items, typing a name and closing it again. The constructor boots a fresh game for
 * each test and keeps its scope in _game, from which the helper properties resolve views and
 * services. Tests tap buttons or feed raw input, then step the pump, because many effects appear
 * only in a later frame. Social events are collected in _social for the tests that check
 * analytics.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Actors;
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Hud;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Social;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Customization;

/// <summary>The HUD portrait, the social hub and its editor in the booted Diner of a new player.</summary>
[StartsEarly(8)]
public sealed class SocialHubInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly List<SocialInteractionEventPayload> _social = [];
    /// <summary>
    /// Filled by Enter in the constructor, and replaced by the reload test, since a reload brings a
    /// new scope.
    /// </summary>
    private Scope _game = null!;

    public SocialHubInTheGameTests() => Enter();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// These properties resolve anew on each read, so after a reload they answer from whatever
    /// scope _game then holds.
    /// </summary>
    private AvatarProfileHudView Portrait => _game.Resolve<AvatarProfileHudView>();
    private SocialHubPanelView Hub => _game.Resolve<SocialHubPanelView>();
    private IPanelManagementService Panels => _game.Resolve<IPanelManagementService>();
    private IAvatarCustomizationProvider Avatar => _game.Resolve<IAvatarCustomizationProvider>();

    private void Enter()
    {
        // The game scope is read only after this call has brought the game up.
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _game.Resolve<ISocialInteractionEventBus>().OnEvent.Subscribe(_social.Add);
    }

    /// <summary>
    /// Calls the click handler directly, with no hit test and no screen position, so it works on a
    /// covered button too. A test about what really receives a tap must use HitTest or FeedInput.
    /// </summary>
    private static void Tap(UiButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    private void OpenFromPortrait()
    {
        Tap(Portrait.OpenButton);
        _boot.Pump.Step();
    }

    private void CloseHub()
    {
        Panels.ClosePanel(Hub, instantly: true);
        // Two steps, because the portrait takes a skin made on closing only a frame later.
        _boot.Pump.Step(2);
    }

    [Fact]
    public void A_new_player_sees_a_silhouette_with_a_dot_then_the_avatar_for_good_once_the_hub_opened()
    {
        Assert.False(Portrait.IsAvatarShown);
        Assert.True(Portrait.IsNotificationShown);

        OpenFromPortrait();

        Assert.True(Hub.Visible);
        Assert.Equal(SocialTabType.Customization, _game.Resolve<ISocialPanelTabsSelectionProvider>().SelectedCategory.CurrentValue);
        Assert.Contains(_social, p => p.InteractionType == "SocialHubOpened" && (string?)p.Context["EnteredFrom"] == "GameHudAvatarButton");
        Assert.True(Portrait.IsAvatarShown);
        Assert.False(Portrait.IsNotificationShown);
        Assert.NotNull(Portrait.Portrait.Skin);

        CloseHub();
        // Saves before the reload; otherwise the opened hub would not be in the savegame that is
        // read back.
        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().SaveAll();
        _boot.Scenes.ReloadSavegame();
        _boot.RunThroughReload();
        // The old scope's portrait would still be answered without this line, and the checks below
        // would say nothing about the saved state.
        _game = _boot.GameScope;
        Assert.True(Portrait.IsAvatarShown);
        Assert.False(Portrait.IsNotificationShown);
    }

    [Fact]
    public void The_portrait_takes_each_new_skin_a_frame_after_it_was_made()
    {
        OpenFromPortrait();
        var skins = _game.Resolve<IAvatarCustomizationSkinCollectionProvider>().Local;
        var before = Portrait.Portrait.Skin;

        // Closes the panel directly instead of through CloseHub, whose steps would hide the moment
        // between the making of the skin and its arrival in the portrait.
        Panels.ClosePanel(Hub, instantly: true);
        // The new skin exists already, with no frame stepped since the close, while the portrait
        // still wears the old one.
        Assert.NotSame(before, skins.AvatarSkin);
        Assert.Same(before, Portrait.Portrait.Skin);
        _boot.Pump.Step(2);

        Assert.Same(skins.AvatarSkin, Portrait.Portrait.Skin);
    }

    [Fact]
    public void Both_portraits_hide_under_the_full_screen_hub()
    {
        // Built by hand for the map but with the game's own controller, so one hub must hide two
        // portraits with different camera contexts.
        var map = new AvatarProfileHudView(new UiNode("MapHud"), CameraContext.Map, SocialHubEnteredFrom.MapHudAvatarButton,
            _game.Resolve<AvatarCustomizationConfig>().AvatarSkeletonData, _game.Resolve<IInjectableViewController<AvatarProfileHudView>>());
        Assert.True(Portrait.IsVisible);

        OpenFromPortrait();
        Assert.False(Portrait.IsVisible);
        Assert.False(map.IsVisible);

        CloseHub();
        Assert.True(Portrait.IsVisible);
        Assert.True(map.IsVisible);
    }

    [Fact]
    public void The_loading_overlay_stays_until_0_3_s_after_the_last_rebuild_of_the_avatar()
    {
        OpenFromPortrait();
        // Lets the overlay from opening the hub run out first, so that what follows is caused by
        // the taps alone.
        _boot.Pump.RunSeconds(0.5);
        Assert.False(Hub.IsLoadingObjectShown);

        Tap(Hub.Item(AvatarSkinSlotType.Face, 2).SelectButton);
        _boot.Pump.Step();
        Assert.True(Hub.IsLoadingObjectShown);
        _boot.Pump.RunSeconds(0.2);
        Tap(Hub.Item(AvatarSkinSlotType.Face, 8).SelectButton);
        // By now more than 0.4 s have passed since the first tap but only 0.2 s since the second,
        // so the overlay is still up only if the second tap restarted the wait.
        _boot.Pump.RunSeconds(0.2);
        Assert.True(Hub.IsLoadingObjectShown);
        // Brings the time since the second tap to 0.35 s, just past the 0.3 s limit.
        _boot.Pump.RunSeconds(0.15);
        Assert.False(Hub.IsLoadingObjectShown);
    }

    [Fact]
    public void A_category_tab_shows_its_blocks_alone_and_is_shown_again_when_the_hub_reopens()
    {
        OpenFromPortrait();
        var hair = Hub.CategoryTabs.Single(t => t.TabType == AvatarSkinCategoryTabType.Hair);
        Tap(hair.SelectButton);

        // Compares each tab's state with whether it is the hair tab, so exactly one set of blocks
        // may be active.
        Assert.All(Hub.CategoryTabs, tab => Assert.Equal(tab == hair, tab.ItemsParent.Active));
        CloseHub();
        OpenFromPortrait();
        Assert.True(hair.ItemsParent.Active);
    }

    [Fact]
    public void Every_block_shows_the_owned_items_first_then_the_rest_by_their_weight()
    {
        OpenFromPortrait();
        var items = _game.Resolve<IAvatarCustomizationFacadeCollectionProvider>();

        foreach (var category in Hub.Categories)
        {
            // Turns the tiles back into their game items in display order, looked up by slot type
            // and attachment id.
            var shown = category.Grid.Children.OfType<AvatarCustomizationSlotItemView>().Select(tile => items[tile.SkinSlotType, tile.AttachmentId].GameItem).ToList();
            // Descending order puts true, the owned items, first. The sort is stable, so items of
            // equal weight keep the shown order and cannot fail the check.
            Assert.Equal(shown.OrderByDescending(i => i.IsOwned.CurrentValue).ThenBy(i => i.SortWeight), shown);
        }
        // The free skin colours 1, 2, 8 and 16 lead, before the paid 3 of the lowest weight.
        var skin = Hub.Categories.Single(c => c.Category == AvatarSkinSlotCategory.Skin).Grid.Children.OfType<AvatarCustomizationSlotItemView>();
        Assert.Equal([1, 2, 8, 16, 3], skin.Take(5).Select(tile => tile.AttachmentId));
    }

    [Fact]
    public void A_new_outfit_chosen_in_the_hub_is_worn_by_the_avatar_walking_the_office_once_it_closes()
    {
        OpenFromPortrait();
        // The id 7 is followed from the tile to the walking avatar's sprite and to the stored slot
        // value below.
        var outfit = Hub.Item(AvatarSkinSlotType.Torso, 7);
        Tap(outfit.SelectButton);
        _boot.Pump.Step();
        // The closing is what brings the outfit to the office avatar, so the skin is inspected
        // only after it.
        CloseHub();

        var avatar = _game.Resolve<AvatarSpawner>().Behaviour;
        // A missing avatar gives null here, which fails the assertion just as an inactive one
        // does.
        Assert.True(avatar?.IsActive.CurrentValue);
        var skins = _game.Resolve<IAvatarCustomizationSkinCollectionProvider>().Local.Skins;
        // The office avatar's skin is found by its front name in the actors' skeleton data, not in
        // the hub's, since that is the data the walking figure is drawn from.
        var worn = _game.Resolve<IActorSkinConfig>().SkeletonData.FindSkin(skins.Front)!.Avatar!;
        var ingame = _game.Resolve<AvatarCustomizationConfig>().IngameSkeletonData;
        var torso = worn.GetAttachment(ingame.FindSlotIndex("Torso"), "Torso")!.Sprite;
        Assert.Equal(AvatarShape.Top, torso.Shape);
        // Matches the sprite against the configured front sprite of Torso 7; the shape alone would
        // be the same for another top.
        Assert.Equal(_game.Resolve<AvatarCustomizationConfig>().GetSpriteSetting(AvatarSkinSlotType.Torso, 7, new RecordingLogger()).IngameSpriteFront, torso);
        Assert.Equal(7, Avatar[AvatarSkinSlotType.Torso].PersistentAttachmentId.CurrentValue);
        Assert.Contains(_social, p => p.InteractionType == "AvatarCustomized");
    }

    [Fact]
    public void A_name_typed_into_the_field_is_kept_when_the_hub_closes_while_it_is_edited()
    {
        OpenFromPortrait();
        // Gives the field the focus without a click. No submit follows, so only the closing can
        // commit the text.
        _game.Resolve<Brasserio.Services.Ui.GameUi>().Router.TextFocus = Hub.NameView.Field;
        Hub.NameView.Field.Text = "Marie Curie";
        _boot.Pump.Step();

        CloseHub();

        Assert.Equal("Marie Curie", _game.Resolve<INameCustomizationProvider>().Name.CurrentValue);
    }

    // Typed key by key, as a keyboard does: the space after the first name was cleaned away at once, so no name of two
    // words could be typed.
    [Fact]
    public void A_name_of_two_words_typed_key_by_key_and_submitted_keeps_its_space()
    {
        OpenFromPortrait();
        _boot.Pump.RunSeconds(1);
        var field = Hub.NameView.Field;
        // Lays the tree out now, so the rectangle read next is where the click has to land.
        _boot.Game.Ui.Root.Layout();
        var at = field.ScreenRect.Center;
        // Press and release go in as separate frames, which together make the click that focuses
        // the field.
        _boot.Game.FeedInput(new InputFrame(at, true));
        _boot.Pump.Step();
        _boot.Game.FeedInput(new InputFrame(at, false));
        _boot.Pump.Step();
        Assert.True(field.IsFocused, "the field took no focus");
        // Thirty erases exceed the 25 letters a name may have, so the field is empty whatever name
        // it started with.
        for (var i = 0; i < 30; i++) _boot.Game.FeedInput(new InputFrame(at, false, Erase: true));
        // The double space and the "!" are typed on purpose: the field already reads "Ann Lee"
        // before the submit, so cleaning happens during typing but leaves the single space before
        // "Lee".
        foreach (var key in "Ann  Lee!")
        {
            _boot.Game.FeedInput(new InputFrame(at, false, Typed: key));
            _boot.Pump.Step();
        }
        Assert.Equal("Ann Lee", field.Text);

        _boot.Game.FeedInput(new InputFrame(at, false, Submit: true));
        _boot.Pump.Step();

        Assert.Equal("Ann Lee", _game.Resolve<INameCustomizationProvider>().Name.CurrentValue);
        Assert.Equal("Ann Lee", field.Text);
    }

    // A space left at the end is the edit's, not the name's.
    [Fact]
    public void A_space_typed_last_is_trimmed_when_the_name_is_submitted()
    {
        OpenFromPortrait();
        _game.Resolve<Brasserio.Services.Ui.GameUi>().Router.TextFocus = Hub.NameView.Field;
        Hub.NameView.Field.Text = "";
        foreach (var key in "Bobby ") _boot.Game.FeedInput(new InputFrame(default, false, Typed: key));
        _boot.Pump.Step();
        // While editing, the last space stays, since a second word may follow; the submit then
        // trims the name and the field alike.
        Assert.Equal("Bobby ", Hub.NameView.Field.Text);

        _boot.Game.FeedInput(new InputFrame(default, false, Submit: true));
        _boot.Pump.Step();

        Assert.Equal(("Bobby", "Bobby"), (_game.Resolve<INameCustomizationProvider>().Name.CurrentValue, Hub.NameView.Field.Text));
    }

    [Fact]
    public void The_friends_and_leaderboard_tabs_open_their_pages()
    {
        OpenFromPortrait();
        var selection = _game.Resolve<ISocialPanelTabsSelectionProvider>();

        Tap(Hub.HubTab(SocialTabType.Friends).SelectButton);
        Assert.Equal(SocialTabType.Friends, selection.SelectedCategory.CurrentValue);
        Assert.True(Hub.FriendsPage.Active);
        // Exactly one list, so opening the page must not build its content twice.
        Assert.Single(Hub.FriendsPage.Children.OfType<Brasserio.Features.Friends.Views.FriendsListView>());

        Tap(Hub.HubTab(SocialTabType.Leaderboard).SelectButton);
        Assert.Equal(SocialTabType.Leaderboard, selection.SelectedCategory.CurrentValue);
        Assert.True(Hub.LeaderboardPage.Active);
        Assert.False(Hub.FriendsPage.Active);
        Assert.Single(Hub.LeaderboardPage.Children.OfType<Brasserio.Features.Leaderboard.Views.FriendsLeaderboardView>());
    }

    [Fact]
    public void A_panel_opened_over_the_hub_covers_its_tabs()
    {
        OpenFromPortrait();
        Tap(Hub.HubTab(SocialTabType.Friends).SelectButton);
        // The Friends tab has to be opened first, as the page's view is taken to exist here.
        Tap(_game.Resolve<Brasserio.Features.Friends.Views.FriendsHubPage>().View!.InfoButton);
        _boot.Pump.Step();
        var info = _game.Resolve<Brasserio.Features.Friends.Views.FriendsInfoPanelView>();
        Assert.True(info.Visible);
        var root = _game.Resolve<Brasserio.Services.Ui.GameUi>().Root;

        var order = root.DrawOrder().ToList();
        // The first node drawn for the info panel. It would be -1 if the panel were not drawn at
        // all, and then no tab could pass, because FindLastIndex never goes below -1.
        var infoFirst = order.FindIndex(n => Under(n, info.BasicPanelView.Object));
        foreach (var tab in Hub.HubTabs)
        {
            // Even the last drawn node of a tab must come before the panel's first, so that no
            // part of the tab shows on top.
            Assert.True(order.FindLastIndex(n => Under(n, tab)) < infoFirst, $"{tab.Name} draws over the info panel");
            // Hitting nothing or any node outside the tab is fine; only a hit within the tab
            // itself fails.
            Assert.False(root.HitTest(tab.SelectButton.ScreenRect.Center) is { } hit && Under(hit, tab), $"{tab.Name} takes a tap meant for the info panel");
        }
    }

    /// <summary>
    /// Walks up the parents to the root. A node counts as under itself, so a hit on the tab's own
    /// node is caught too.
    /// </summary>
    private static bool Under(UiNode node, UiNode ancestor)
    {
        for (UiNode? n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }
}

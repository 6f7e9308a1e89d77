/*
 * Follows a waiting login through the booted game's user interface, from the request to the panel
 * and back to whoever asked. Ask puts a request into SocialSignInRequests and the panel opens by
 * itself; tapping connect answers true, closing it otherwise answers false. The remaining tests
 * cover the bubble that advertises the login once the idle cash popup has closed. Game time moves
 * when the test pumps it, so each tap or panel change is followed by a pump before the result is
 * read.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Cards;
using Brasserio.Features.Facebook;
using Brasserio.Features.FacebookBubble;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>The sign-in panel, the HUD's login bubble and the card in the booted game, which has no backend.</summary>
public sealed class SocialLoginInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private SocialSignInRequests SignIn => _boot.Root.Resolve<SocialSignInRequests>();
    private SocialSignInPanelView Panel => Game.Resolve<SocialSignInPanelView>();
    private FacebookBubbleView Bubble => Game.Resolve<FacebookBubbleHudWidget>().View;

    private List<bool> Ask()
    {
        // The callback adds to the very list that is returned, so an answer given after this
        // method has ended still shows up in it.
        var answers = new List<bool>();
        SignIn.Ask(new SocialSignInRequest(answers.Add));
        // Half a second of game time lets the panel open before the caller looks at it.
        _boot.Pump.RunSeconds(0.5);
        return answers;
    }

    [Fact]
    public void A_login_waiting_for_the_player_opens_the_sign_in_and_connect_answers_it()
    {
        var answers = Ask();
        Assert.True(Panel.Visible);

        HudTests.Tap(_boot, (Brasserio.Engine.Ui.UiNode)Panel.ConnectButton);
        _boot.Pump.RunSeconds(0.5);

        // Exactly one answer is expected: the panel closing after connect must not add a false
        // behind the true.
        Assert.Equal([true], answers);
        Assert.False(Panel.Visible);
        Assert.Null(SignIn.Current.CurrentValue);
    }

    [Fact]
    public void The_sign_in_opens_over_the_social_hub_that_asked_for_it_and_the_player_is_back_there_after_answering()
    {
        Game.Resolve<IOpenPanelService>().OpenPanel<Features.Customization.Views.SocialHubPanelView>();
        _boot.Pump.RunSeconds(0.5);
        var hub = Game.Resolve<Features.Customization.Views.SocialHubPanelView>();
        Assert.True(hub.Visible);

        var answers = Ask();
        Assert.True(Panel.Visible);
        // The panel lies over the hub instead of replacing it, which is why the player is back
        // there once it closes.
        Assert.True(hub.Visible);
        HudTests.Tap(_boot, (Brasserio.Engine.Ui.UiNode)Panel.ConnectButton);
        _boot.Pump.RunSeconds(0.5);

        Assert.Equal([true], answers);
        Assert.False(Panel.Visible);
        Assert.True(hub.Visible);
    }

    [Fact]
    public void Closing_the_sign_in_any_other_way_cancels_the_login()
    {
        var answers = Ask();

        // Closes the panel without touching its buttons, so the false has to come from the closing
        // itself.
        Game.Resolve<IPanelManagementService>().CloseAllPanels();
        _boot.Pump.RunSeconds(0.5);

        Assert.Equal([false], answers);
        Assert.Null(SignIn.Current.CurrentValue);
    }

    [Fact]
    public void The_card_is_not_given_without_a_login_so_the_bubble_advertises_it_after_the_idle_cash_popup_for_five_seconds()
    {
        // The starting point the bubble depends on: the card is still to be had, and nothing is
        // shown yet.
        Assert.False(Game.Resolve<ICardsCollectionProvider>()[CardId.Legendary2].Provider.IsMaxLevel.CurrentValue);
        Assert.False(Bubble.IsVisible);

        Game.Resolve<IOpenPanelService>().OpenPanel<IdleCashPopupView>();
        _boot.Pump.RunSeconds(0.5);
        // The bubble waits for the popup to close, so opening it is not enough to bring the bubble
        // up.
        Game.Resolve<IPanelManagementService>().CloseAllPanels();
        _boot.Pump.RunSeconds(0.5);

        Assert.True(Bubble.ActiveInHierarchy);
        Assert.Contains("Exclusive", Bubble.BubbleText);
        // With the half second pumped above, 5.5 seconds have passed since the popup was told to
        // close, enough for the bubble's five.
        _boot.Pump.RunSeconds(5);
        Assert.False(Bubble.IsVisible);
    }

    [Fact]
    public void The_shown_bubble_covers_neither_the_friend_boost_nor_the_portrait()
    {
        var boost = Game.Resolve<Features.FriendBoosts.Hud.FriendBoostHudView>();
        var portrait = Game.Resolve<Features.Customization.Hud.AvatarProfileHudView>();
        Game.Resolve<IOpenPanelService>().OpenPanel<IdleCashPopupView>();
        _boot.Pump.RunSeconds(0.5);
        Game.Resolve<IPanelManagementService>().CloseAllPanels();
        _boot.Pump.RunSeconds(0.5);
        // The boost's button shows once friends are open; its place is what counts here.
        boost.Active = true;
        // One more frame, so the rectangles are read after the button was switched on.
        _boot.Pump.Step();

        Assert.True(Bubble.ActiveInHierarchy);
        Assert.False(Meet(Bubble.ScreenRect, boost.ScreenRect), $"{Bubble.ScreenRect} over {boost.ScreenRect}");
        Assert.False(Meet(Bubble.ScreenRect, portrait.ScreenRect), $"{Bubble.ScreenRect} over {portrait.ScreenRect}");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not meet: with one ending at
    /// X 10 and the other starting there, 10 &lt; 10 is false.
    /// </summary>
    private static bool Meet(Brasserio.Engine.RectF a, Brasserio.Engine.RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}

/*
 * Checks the order in which pre-registration rewards are presented: a thank-you panel, then the
 * standard reward feedback, then the next reward. The first tests run the model alone in a `Rig`,
 * where closing the fake panel stack releases the feedback and a signal on `Ended` releases the
 * next thank-you. The last test boots the game, reports two rewards without a frame between them,
 * taps through the panels and checks the recorded order of openings.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Preregistration;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Platform.Preregistration;

public sealed class PreregistrationFeedbackTests
{
    private static IapPackage Reward(string name) =>
        new(IapId.Pre_Registration_Reward, ProductType.Consumable, [], false, false, false, new IapProductData(21, name, ProductType.Consumable, name));

    /// <summary>The standard queue: what it was handed, and its end signalled by the test.</summary>
    private sealed class StandardFeedback : IFullscreenFeedbackStrategy
    {
        public List<string> Shown { get; } = [];
        public Subject<Unit> Ended { get; } = new();
        public void OnPurchaseComplete(IIapPackage package) => Shown.Add(package.IapProductData.IapName);
        public void OnPurchaseComplete(Features.IgpPackages.IIgpPackage package) { }
        public void OnRewardItem(IRewardItem rewardItem) { }
        public void OnRewardItems(IEnumerable<IRewardItem> rewardItems) { }
        public Observable<FeedbackItemEvent> OnFeedbackItemEvent => Observable.Never<FeedbackItemEvent>();
        public Observable<Unit> OnFeedbackQueueEmpty => Ended;
        /// <summary>
        /// Stays true even while a reward counts as being on screen, so in these tests the signal
        /// on `Ended` is what lets the next thank-you through.
        /// </summary>
        public bool IsQueueEmpty => true;
    }

    private sealed class Rig
    {
        /// <summary>
        /// The property initializers below run before this body, so `Standard` and `Panels` exist
        /// when the model takes them.
        /// </summary>
        public Rig()
        {
            Model = new PreRegistrationFullscreenIapFeedbackModel(Standard, Panels);
            // As the panel controller does: the thank-you opens at once.
            Model.Show.Subscribe(_ =>
            {
                Thanks++;
                Panels.Open.Value = true;
            });
        }

        public FakePanelStack Panels { get; } = new();
        public StandardFeedback Standard { get; } = new();
        public PreRegistrationFullscreenIapFeedbackModel Model { get; }
        public int Thanks { get; private set; }
    }

    [Fact]
    public void The_thank_you_comes_first_and_the_standard_feedback_only_once_no_panel_is_open()
    {
        var rig = new Rig();

        rig.Model.OnPurchaseComplete(Reward("first"));
        Assert.Equal(1, rig.Thanks);
        // `Show` fired inside the purchase call and opened the panel, which now holds the standard
        // feedback back.
        Assert.Empty(rig.Standard.Shown);

        rig.Panels.Open.Value = false;
        Assert.Equal(["first"], rig.Standard.Shown);
    }

    [Fact]
    public void A_second_reward_during_the_wait_gets_its_own_thanks_and_feedback_after_the_first()
    {
        var rig = new Rig();

        rig.Model.OnPurchaseComplete(Reward("first"));
        rig.Model.OnPurchaseComplete(Reward("second"));
        // The second reward is queued behind the first: neither its thank-you nor its feedback has
        // started.
        Assert.Equal(1, rig.Thanks);

        rig.Panels.Open.Value = false;
        Assert.Equal(["first"], rig.Standard.Shown);
        // The first reward's feedback is on screen: the second thank-you waits for it.
        Assert.Equal(1, rig.Thanks);

        rig.Standard.Ended.OnNext(Unit.Default);
        Assert.Equal(2, rig.Thanks);
        Assert.Equal(["first"], rig.Standard.Shown);

        rig.Panels.Open.Value = false;
        Assert.Equal(["first", "second"], rig.Standard.Shown);
        rig.Standard.Ended.OnNext(Unit.Default);
        // Nothing is queued any more, so this end signal brings no third thank-you.
        Assert.Equal(2, rig.Thanks);
    }

    [Fact]
    public void In_the_game_two_rewards_delivered_in_one_frame_each_show_their_thanks_then_their_feedback()
    {
        using var boot = HudTests.InGame();
        var game = boot.GameScope;
        var panels = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();
        var opened = new List<string>();
        // Other panels are kept under their type name, so an unexpected one fails the check for
        // "reward" below and is named in the message.
        panels.OnPanelOpened.Subscribe(type => opened.Add(type == typeof(PreregistrationPanelView) ? "thanks" : type == typeof(FullscreenFeedbackView) ? "reward" : type.Name));
        var thanks = game.Resolve<PreregistrationPanelView>();
        var feedback = game.Resolve<FullscreenFeedbackView>();
        var package = game.Resolve<IIapInventoryData>().GetIapPackage(IapId.Pre_Registration_Reward);
        var strategy = game.Resolve<IPreRegistrationFullscreenIapFeedbackStrategy>();

        strategy.OnPurchaseComplete(package);
        // The pump has not run since the first call, so both rewards arrive within the same frame.
        strategy.OnPurchaseComplete(package);
        boot.Pump.RunSeconds(0.5);
        Assert.True(thanks.Visible);
        Assert.False(feedback.Visible);

        // The player taps through whatever shows until nothing is left.
        for (var taps = 0; taps < 20 && panels.IsAnyPanelOpen.CurrentValue; taps++)
        {
            // The cap of 20 taps turns a panel that never closes into a failed assert after the
            // loop instead of a hang. The half second gives the next panel time to open before the
            // condition is read again.
            HudTests.Tap(boot, thanks.Visible ? thanks.ContinueNode : feedback.ContinueNode);
            boot.Pump.RunSeconds(0.5);
        }

        Assert.False(panels.IsAnyPanelOpen.CurrentValue);
        // Each reward's entries (however the standard queue merges them) follow its own thanks, and none goes missing.
        var second = opened.LastIndexOf("thanks");
        Assert.Equal("thanks", opened[0]);
        // With a single thank-you `LastIndexOf` gives 0, and with two in a row it gives 1; more
        // than 1 means a reward came between them.
        Assert.True(second > 1, string.Join(", ", opened));
        Assert.All(opened.Where((_, i) => i != 0 && i != second), panel => Assert.Equal("reward", panel));
        // Equal numbers of reward openings after each thank-you: for thanks, reward, thanks,
        // reward, `second` is 2, so 2 - 1 = 1 before it and 4 - 2 - 1 = 1 after it.
        Assert.Equal(second - 1, opened.Count - second - 1);
    }
}

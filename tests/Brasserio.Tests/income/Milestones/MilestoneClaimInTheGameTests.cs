/*
 * Plays milestone claims through a booted game, with the real panels, currencies and HUD resolved
 * from its scope. Each test starts a claim, pumps frames until the reward feedback shows, taps the
 * continue node and waits for both the box and the feedback to close. The first hands a fake
 * milestone to the claim service and follows the gems; the second lets the parking panel start the
 * claim and checks that the HUD comes back.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Hud;
using Brasserio.Features.Rooms;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.Milestones;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Income.Milestones;

public sealed class MilestoneClaimInTheGameTests : IDisposable
{
    /// <summary>
    /// Booted anew for each test, since xUnit creates one instance per test, so levels and gems do
    /// not carry over.
    /// </summary>
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    private Packages.Injection.Scope Game => _boot.GameScope;

    [Fact]
    public void A_claim_opens_the_box_shows_the_gems_over_it_and_closes_both_once_the_player_continues()
    {
        var gems = Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems);
        // Amounts are compared with this starting balance, so the test does not depend on what a
        // new game grants.
        var before = gems.Amount.CurrentValue;
        var box = Game.Resolve<MilestoneClaimPanelView>();
        var feedback = Game.Resolve<FullscreenFeedbackView>();
        var milestone = new OneMilestone(new RewardItem(GameItemType.Gems, 0, 7));

        Game.Resolve<IMilestoneClaimModifier>().ProcessMilestone(milestone);
        // One step is enough for the box to appear; the feedback must not be there yet.
        _boot.Pump.Step();
        Assert.True(box.Visible && box.IsInterceptorObjectActive);
        Assert.False(feedback.Visible);

        _boot.RunUntil(() => feedback.Visible);
        // The gems are already credited while the feedback is up and the box still open, so paying
        // does not wait for the player.
        Assert.Equal(before + 7, gems.Amount.CurrentValue);
        Assert.True(box.Visible);
        Assert.Contains("7", feedback.RewardsText);

        _boot.Pump.RunSeconds(0.5);
        HudTests.Tap(_boot, feedback.ContinueNode);
        _boot.RunUntil(() => !box.Visible && !feedback.Visible);
        Assert.Equal(1, milestone.Claims);
        // Checked again after closing, so that continuing cannot pay the 7 gems a second time.
        Assert.Equal(before + 7, gems.Amount.CurrentValue);
    }

    [Fact]
    public void A_gift_claimed_on_opening_the_car_parks_panel_leaves_the_hud_shown_once_the_player_continues()
    {
        var parking = Game.Resolve<IRoomCollectionProvider>()[AreaType.Parking];
        ((IUnlockableFeatureModifier)parking).SetIsUnlocked(true);
        // Raises the components so that the area's upgrade share reaches a milestone; the next
        // assertion makes sure one really is claimable before the panel opens.
        foreach (var component in parking.UpgradeableComponents.Values) ((IDebugUpgradeModifier)component).SetLevel(10);
        Assert.Contains(((IMilestoneCollectionProvider)parking).Milestones, m => m.IsClaimable);
        var hud = Game.Resolve<HudView>().FadeHudView.TargetCanvasGroup;
        var feedback = Game.Resolve<FullscreenFeedbackView>();
        var box = Game.Resolve<MilestoneClaimPanelView>();

        // The panel fades the HUD out as it opens; the gift box it brings a frame later closes it.
        Game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(AreaType.Parking).OpenManagementPanel();
        // No claim is requested here, so opening the panel must have led to the feedback by
        // itself.
        _boot.RunUntil(() => feedback.Visible);
        _boot.Pump.RunSeconds(0.5);
        HudTests.Tap(_boot, feedback.ContinueNode);
        _boot.RunUntil(() => !box.Visible && !feedback.Visible);
        // Gives the HUD time to finish fading in before its alpha is read.
        _boot.Pump.RunSeconds(1);

        // Tests both the model's flag and the drawn alpha, as the flag alone would not show a HUD
        // left transparent.
        Assert.False(Game.Resolve<IFadeHudProvider>().IsHudFadedOut.CurrentValue);
        Assert.Equal(1f, hud.Alpha);
    }

    /// <summary>
    /// Can be claimed once and counts its claims. IsCompleted and IsClaimed never change, so only
    /// IsClaimable and Claims reflect a claim.
    /// </summary>
    private sealed class OneMilestone(params IRewardItem[] rewards) : IMilestoneModifier
    {
        public int Claims { get; private set; }
        public double RequiredUpgradePercentage => 0.2;
        public IRewardItem[] RewardItems => rewards;
        public bool IsClaimable => Claims == 0;
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> IsClaimed { get; } = new ReactiveProperty<bool>(false);
        public Observable<Unit> OnIsClaimable => Observable.Never<Unit>();

        public bool TryClaim()
        {
            if (!IsClaimable) return false;
            Claims++;
            return true;
        }
    }
}

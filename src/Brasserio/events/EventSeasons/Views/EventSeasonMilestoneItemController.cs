/*
 * Connects one ladder row to the milestone models, with all wiring done in the constructor.
 * Factory makes the view and the controller together. From then on model changes flow into the
 * view through subscriptions, and clicks flow back as claims or a banner. Both boxes share the
 * same set-up, and every subscription goes to the disposer passed in, so a row lives as long as
 * that scope. A missing box or reward is logged and skipped, and the rest of the row still works.
 */
using Brasserio.Services.Ui;
using Brasserio.Engine.Ui;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// Binds one row of the ladder to its milestone: the boxes' states and claims, the pass's lock and the bar that fills
/// toward the next milestone. The milestone models follow the current season, so the row stays bound across seasons.
/// </summary>
public sealed class EventSeasonMilestoneItemController
{
    private readonly IEventSeasonPassRequirementModel _pass;
    private readonly IFeedbackBannerModifier _banner;
    private readonly ILogger _logger;

    /// <summary>
    /// Private, so rows come from Factory, which also supplies the view.
    /// </summary>
    private EventSeasonMilestoneItemController(UiNode parent, IEventSeasonMilestoneModel milestone, IEventSeasonMilestoneModel? next,
        EventSeasonMilestoneItemView view, IEventSeasonPassRequirementModel pass, IFeedbackBannerModifier banner, ILogger logger, IDisposer disposer)
    {
        _pass = pass;
        _banner = banner;
        _logger = logger;
        View = view;
        // The fields and Milestone have to be set before SetUpBox runs, because it uses the banner
        // and the logger and names the milestone's id in its errors.
        Milestone = milestone;
        view.SetParent(parent);
        view.Id = milestone.Id;
        pass.IsFulfilled.Subscribe(view, static (owned, v) => v.HasSeasonPass = owned).AddTo(disposer);
        SetUpBox(view.FreeRewardBox, milestone.FreeItem, disposer);
        SetUpBox(view.PremiumRewardBox, milestone.PremiumItem, disposer);
        view.HasNextMilestone = next is not null;
        // The bar follows the next milestone's progress, not this one's: the row of milestone 3
        // fills as milestone 4 comes closer. The last row has no next milestone, so nothing is
        // bound.
        next?.PointsRequirement.Progress.Subscribe(view, static (progress, v) => v.ProgressValue = (float)progress).AddTo(disposer);
    }

    public EventSeasonMilestoneItemView View { get; }
    public IEventSeasonMilestoneModel Milestone { get; }

    /// <summary>
    /// The order of the tests decides. Not completed gives Locked whatever the other two say; then
    /// claimed wins over claimable. Completed, unclaimed and not claimable, as in (true, false,
    /// false), gives Unlocked: reached, but with nothing to press.
    /// </summary>
    public static RewardBoxState StateOf(bool isCompleted, bool isClaimed, bool canClaim) =>
        !isCompleted ? RewardBoxState.Locked : isClaimed ? RewardBoxState.Claimed : canClaim ? RewardBoxState.Claimable : RewardBoxState.Unlocked;

    private void SetUpBox(EventSeasonMilestoneRewardBoxView? box, IEventSeasonObjectiveModel objective, IDisposer disposer)
    {
        if (box is null)
        {
            _logger.Error($"[ERROR] RewardBox is null for ID: {Milestone.Id}");
            return;
        }
        box.ClaimButtonLabel.Text = LocalizationService.Claim();
        // Recomputes the state from the latest three values whenever one of them changes. When
        // several change in a row, the box may pass through a state in between.
        objective.IsCompleted.CombineLatest(objective.IsClaimed, objective.CanClaim, StateOf)
            .Subscribe(box, static (state, b) => b.UpdateState(state)).AddTo(disposer);
        box.ClaimButton.OnButtonClicked().Subscribe((box, objective), static (_, s) =>
        {
            // The check is animated only when the model accepts the claim; a refused one leaves
            // the box as it is.
            if (s.objective.TryClaim()) s.box.PlayClaimedTween();
        }).AddTo(disposer);
        box.LockedButton.OnButtonClicked().Subscribe(_banner, static (_, banner) => banner.ShowBanner(LocalizationService.CollectMoreSeasonPoints())).AddTo(disposer);
        // Draws the current reward at once; the subscription below redraws the same box when the
        // reward is replaced.
        ShowReward(box, objective);
        objective.OnRewardChanged.Subscribe((this, box, objective), static (_, s) => s.Item1.ShowReward(s.box, s.objective)).AddTo(disposer);
    }

    private void ShowReward(EventSeasonMilestoneRewardBoxView box, IEventSeasonObjectiveModel objective)
    {
        // Without a reward the box keeps whatever it showed before, since Show is not reached.
        if (objective.RewardItem is not { } reward)
        {
            _logger.Error($"[ERROR] RewardItem is null for ID: {Milestone.Id}");
            return;
        }
        box.Show(reward);
    }

    /// <summary>Makes one row and its view for a milestone and the one after it (none for the last).</summary>
    public sealed class Factory(IEventSeasonPassRequirementModel pass, IFeedbackBannerModifier banner, ILogger logger, EventSeasonRewardBoxParts parts,
        GameUi ui, IDisposer disposer)
    {
        /// <summary>
        /// A null next makes this the last row, without bar or dividers. Each call makes a new view
        /// and new subscriptions, so the caller has to keep the row instead of asking again.
        /// </summary>
        public EventSeasonMilestoneItemController Create(UiNode parent, float width, IEventSeasonMilestoneModel milestone, IEventSeasonMilestoneModel? next) =>
            new(parent, milestone, next, new EventSeasonMilestoneItemView(width, parts, ui.Tweens), pass, banner, logger, disposer);
    }
}

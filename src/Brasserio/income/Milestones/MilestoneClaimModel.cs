using Brasserio.Features.GameItems;
using R3;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;

namespace Brasserio.Features.Milestones;

/// <summary>
/// Gathers the milestones that became claimable and pays them in one go, in the order they were handed in. While
/// the feedback of an earlier claim is still showing, new ones are paid at once without a second panel.
/// </summary>
public sealed class MilestoneClaimModel : RewardItemFeedbackModel, IMilestoneClaimModifier
{
    private readonly Subject<Unit> _openAsked = new();
    private readonly Lazy<IGameItemProcessorFacade> _gameItemProcessorFacade;
    private readonly IGemAnalyticsModifier _gemAnalyticsModifier;
    private readonly List<IMilestoneModifier> _currentMilestones = new();
    private bool _isProcessing;

    public MilestoneClaimModel(IFullscreenFeedbackStrategy feedback,
        Lazy<IGameItemProcessorFacade> gameItemProcessorFacade, IGemAnalyticsModifier gemAnalyticsModifier) : base(feedback)
    {
        _openAsked.AddTo(Disposer);
        // Made at the first claim: the processors read the savegame's item records, which the panel's start does not need.
        _gameItemProcessorFacade = gameItemProcessorFacade;
        _gemAnalyticsModifier = gemAnalyticsModifier;
    }

    public Observable<Unit> OnOpenAsked => _openAsked;

    public void ProcessMilestone(IMilestoneModifier milestone) => ProcessMilestones([milestone]);

    public void ProcessMilestones(IEnumerable<IMilestoneModifier> milestones)
    {
        _currentMilestones.AddRange(milestones);
        if (_isProcessing || _currentMilestones.Count == 0)
        {
            ClaimRewards();
            return;
        }

        // The panel's animation calls ClaimRewards when the box opens.
        _openAsked.OnNext(Unit.Default);
    }

    public void ClaimRewards()
    {
        // TryClaim refuses a milestone already paid, so overlapping requests pay each one once.
        var claimed = _currentMilestones.Where(milestone => milestone.TryClaim()).ToArray();
        _currentMilestones.Clear();
        foreach (var milestone in claimed)
            _gemAnalyticsModifier.TrySendClaimMilestoneEvent(milestone.RewardItems, milestone.RequiredUpgradePercentage);

        var rewards = claimed.SelectMany(milestone => milestone.RewardItems).ToArray();
        if (rewards.Length == 0)
        {
            if (!_isProcessing) OnNextFeedbackComplete();
            return;
        }

        _isProcessing = true;
        AwaitFeedbackComplete(() => _isProcessing = false);
        _gameItemProcessorFacade.Value.Process(rewards);
        ProcessFeedbackRewards(rewards);
    }
}

/*
 * Tracks one reward of a milestone, free or premium, from completion to claim. Complete and Claim
 * write to the bound record; subscriptions made in Setup copy the record's flags into this model's
 * own properties, from which CanClaim is worked out. SetPersistence runs Setup again on another
 * record, so observers keep their subscriptions across seasons. For the last premium reward, the
 * item comes from the reward variant model instead of the table.
 */
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons;

public sealed class EventSeasonObjectiveModel : AbstractDisposableFeature, IEventSeasonObjectiveModel
{
    private readonly IEventSeasonMilestonesData _data;
    private readonly IEventSeasonRewardVariantModel _variant;
    private readonly IEventSeasonProgressionModel _progression;
    /// <summary>
    /// The three lazy services are resolved only when a reward is claimed, not while the models are
    /// being built.
    /// </summary>
    private readonly Lazy<IGameItemProcessorFacade> _items;
    private readonly Lazy<IFullscreenFeedbackStrategy> _feedback;
    private readonly Lazy<IGemAnalyticsModifier> _gemAnalytics;
    private readonly ReactiveProperty<bool> _canClaim;
    private readonly ReactiveProperty<bool> _isCompleted;
    private readonly ReactiveProperty<bool> _isClaimed;
    private readonly Subject<Unit> _onRewardChanged;
    /// <summary>
    /// Holds the subscriptions to the bound record and to the variant; replaced as a whole by each
    /// Setup.
    /// </summary>
    private readonly SerialDisposable _subscriptions;
    private IObjectivePersistence _persistence;

    public EventSeasonObjectiveModel(IObjectivePersistence persistence, bool isPremium, IEventSeasonMilestonesData data, IEventSeasonRewardVariantModel variant,
        IEventSeasonProgressionModel progression, Lazy<IGameItemProcessorFacade> items, Lazy<IFullscreenFeedbackStrategy> feedback,
        Lazy<IGemAnalyticsModifier> gemAnalytics)
    {
        _persistence = persistence;
        IsPremium = isPremium;
        _data = data;
        _variant = variant;
        _progression = progression;
        _items = items;
        _feedback = feedback;
        _gemAnalytics = gemAnalytics;
        _canClaim = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _isCompleted = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _isClaimed = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _onRewardChanged = new Subject<Unit>().AddTo(Disposer);
        _subscriptions = new SerialDisposable().AddTo(Disposer);
        SeasonPoints = new ReactiveProperty<int>(0).AddTo(Disposer);
        // Only quiets the null check: Setup assigns the real reward before the constructor ends.
        RewardItem = null!;
        Setup();
    }

    public int ObjectiveId => _persistence.ObjectiveId;
    public bool IsPremium { get; }
    public IRewardItem RewardItem { get; private set; }

    // The models stay, the record changes with the season: the flags are copies that follow the bound record.
    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public ReadOnlyReactiveProperty<bool> IsClaimed => _isClaimed;
    public ReadOnlyReactiveProperty<bool> CanClaim => _canClaim;

    /// <summary>Season rewards give no season points.</summary>
    public ReadOnlyReactiveProperty<int> SeasonPoints { get; }

    public Observable<Unit> OnRewardChanged => _onRewardChanged;

    public void SetPersistence(IObjectivePersistence persistence)
    {
        _persistence = persistence;
        Setup();
    }

    // Only a change counts: a milestone's subscriptions complete it again at every build of the scope.
    public void Complete()
    {
        if (_persistence.IsCompleted.Value) return;
        // The record changes first, so IsCompleted and CanClaim are already up to date when the
        // progression publishes the completion.
        _persistence.IsCompleted.Value = true;
        _progression.PublishCompleted(ObjectiveId);
    }

    /// <summary>
    /// Refuses a reward that is not completed or is already claimed; returns true only if this call
    /// claimed it.
    /// </summary>
    public bool TryClaim()
    {
        if (!_canClaim.Value) return false;
        Claim();
        return true;
    }

    /// <summary>
    /// Does not check CanClaim itself; callers that are not sure should use TryClaim.
    /// </summary>
    public void Claim()
    {
        // Marked as claimed before the reward is given out, so CanClaim is already false if
        // processing leads to another TryClaim.
        _persistence.IsClaimed.Value = true;
        // Kept in a local so that processing, feedback and analytics all see the same item, even
        // if RewardItem is replaced meanwhile.
        var reward = RewardItem;
        _items.Value.Process(reward);
        _feedback.Value.OnRewardItem(reward);
        if (reward.GameItemType == GameItemType.Gems) _gemAnalytics.Value.TrySendClaimEventSeasonMilestoneEvent(reward, ObjectiveId);
        _progression.PublishClaimed(ObjectiveId);
    }

    /// <summary>
    /// Binds the model to _persistence, which must be set before the call. The subscriptions emit
    /// at once, so all flags match the record when this returns.
    /// </summary>
    private void Setup()
    {
        var subscriptions = new CompositeDisposable();
        RewardItem = _data.GetReward(ObjectiveId, IsPremium);
        _onRewardChanged.OnNext(Unit.Default);
        // The two copies subscribe before the combined flag, so an observer of CanClaim finds
        // IsCompleted and IsClaimed already updated.
        _persistence.IsCompleted.Subscribe(_isCompleted, static (value, copy) => copy.Value = value).AddTo(subscriptions);
        _persistence.IsClaimed.Subscribe(_isClaimed, static (value, copy) => copy.Value = value).AddTo(subscriptions);
        _persistence.IsCompleted.CombineLatest(_persistence.IsClaimed, static (completed, claimed) => completed && !claimed)
            .Subscribe(this, static (canClaim, model) =>
            {
                // Setting an equal value notifies nobody. If the old season's reward was claimable
                // and the new one is too, true stays true, and ForceNotify still tells observers
                // to refresh.
                if (model._canClaim.Value == canClaim) model._canClaim.ForceNotify();
                else model._canClaim.Value = canClaim;
            }).AddTo(subscriptions);
        // Emits the current variant at once and so replaces the table reward set above; later
        // variant changes replace it again and raise OnRewardChanged each time.
        if (IsPremium && _data.IsLastPremiumReward(ObjectiveId))
            _variant.RewardItem.Subscribe(this, static (reward, model) =>
            {
                model.RewardItem = reward;
                model._onRewardChanged.OnNext(Unit.Default);
            }).AddTo(subscriptions);
        // Assigning disposes the previous set, so the former record can no longer change the
        // flags.
        _subscriptions.Disposable = subscriptions;
    }
}

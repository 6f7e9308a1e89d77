using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The base of models that grant rewards through the full-screen feedback and wait for the player to see them.</summary>
public abstract class RewardItemFeedbackModel : AbstractDisposableFeature
{
    private readonly IFullScreenRewardFeedback _feedback;
    private readonly Subject<Unit> _onFeedbackComplete = new();
    private readonly SerialDisposable _pendingWait = new();

    protected RewardItemFeedbackModel(IFullScreenRewardFeedback feedback)
    {
        _feedback = feedback;
        _onFeedbackComplete.AddTo(Disposer);
        _pendingWait.AddTo(Disposer);
    }

    public Observable<Unit> OnFeedbackComplete => _onFeedbackComplete;

    protected void OnNextFeedbackComplete() => _onFeedbackComplete.OnNext(Unit.Default);

    protected void ProcessFeedbackRewards(IRewardItem[] rewardItems) => _feedback.Show(rewardItems);

    /// <summary>Waits for the next time the feedback has emptied; a new wait replaces a pending one.</summary>
    protected void AwaitFeedbackComplete(Action onDone) =>
        _pendingWait.Disposable = _feedback.OnQueueEmptied.Take(1).Subscribe(_ =>
        {
            onDone();
            OnNextFeedbackComplete();
        });
}

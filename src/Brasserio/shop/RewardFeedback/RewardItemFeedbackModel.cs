using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The base of models that grant rewards through the full-screen feedback and wait for the player to see them.</summary>
public abstract class RewardItemFeedbackModel : AbstractDisposableFeature
{
    private readonly IFullscreenFeedbackStrategy _fullscreenFeedbackStrategy;
    private readonly Subject<Unit> _onFeedbackComplete = new();
    private readonly SerialDisposable _feedbackDisposer = new();

    protected RewardItemFeedbackModel(IFullscreenFeedbackStrategy fullscreenFeedbackStrategy)
    {
        _fullscreenFeedbackStrategy = fullscreenFeedbackStrategy;
        _onFeedbackComplete.AddTo(Disposer);
        _feedbackDisposer.AddTo(Disposer);
    }

    public Observable<Unit> OnFeedbackComplete => _onFeedbackComplete;

    /// <summary>For a subclass with nothing to show.</summary>
    protected void OnNextFeedbackComplete() => _onFeedbackComplete.OnNext(Unit.Default);

    protected void ProcessFeedbackRewards(IRewardItem[] rewards) => _fullscreenFeedbackStrategy.OnRewardItems(rewards);

    /// <summary>Waits for the next time the feedback queue has emptied; a new wait replaces a pending one and its action.</summary>
    protected void AwaitFeedbackComplete(Action? onDone = null) =>
        _feedbackDisposer.Disposable = _fullscreenFeedbackStrategy.OnFeedbackQueueEmpty.Take(1).Subscribe(_ =>
        {
            onDone?.Invoke();
            _feedbackDisposer.Disposable = null;
            OnNextFeedbackComplete();
        });
}

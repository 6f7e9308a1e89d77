using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>Stands for the full-screen reward feedback until it is built: it shows nothing and is empty at once.</summary>
public sealed class NoFullScreenRewardFeedback : IFullScreenRewardFeedback, IDisposable
{
    private readonly Subject<Unit> _onQueueEmptied = new();

    public Observable<Unit> OnQueueEmptied => _onQueueEmptied;

    public void Show(IRewardItem[] rewardItems) => _onQueueEmptied.OnNext(Unit.Default);

    public void Dispose() => _onQueueEmptied.Dispose();
}

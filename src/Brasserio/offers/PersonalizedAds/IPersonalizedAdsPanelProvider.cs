using R3;

namespace Brasserio.Features.PersonalizedAds;

public interface IPersonalizedAdsPanelProvider
{
    /// <summary>The player agrees to be asked: the tracking question follows.</summary>
    ReactiveCommand<Unit> AcceptCommand { get; }

    /// <summary>The answer is in: the pre-panel closes.</summary>
    ReactiveCommand<Unit> ClosePanelCommand { get; }

    /// <summary>The pre-panel is offered: it queues itself.</summary>
    Observable<Unit> OnQueueAsked { get; }
}

/*
 * Binds one milestone's relative progress to its bar until the disposer ends the subscription; the
 * value is narrowed to float here, and the view clamps it to 0..1.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Fills a stretch of the strip from its milestone's progress.</summary>
public sealed class EventMilestoneProgressionItemController : AbstractDisposableFeature
{
    public EventMilestoneProgressionItemController(IEventMilestoneProvider milestone, EventMilestoneProgressionItemView view, IDisposer disposer)
    {
        Inject(disposer);
        milestone.RelativeProgress.Subscribe(view, static (progress, v) => v.Progress = (float)progress).AddTo(Disposer);
    }
}

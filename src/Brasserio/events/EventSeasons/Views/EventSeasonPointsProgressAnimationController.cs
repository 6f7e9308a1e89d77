using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>Plays the points animation for every addition of season points, and brings the bubble back when it ends.</summary>
public sealed class EventSeasonPointsProgressAnimationController(IEventSeasonPointsMediatorModel points, IDisposer disposer)
{
    public const int Particles = 5;

    public void SetView(EventSeasonPointsProgressAnimationView view) =>
        points.OnPlayAnimation.Subscribe((view, points), static (_, s) => s.view.Play(Particles, s.points.StartPoints, s.points.EndPoints,
            s.points.ActiveMilestoneRequiredPoints, s.points.StartProgress, s.points.EndProgress, s.points.ActiveMilestoneId, s.points.TriggerFadeIn)).AddTo(disposer);
}

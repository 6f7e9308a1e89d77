using Brasserio.Features.EventStates;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// The season bubble: shown while the season runs, its theme's icon, the time left, the dot while any reward can be
/// claimed, the way into the season panel; it fades out while points fly to it and back in after.
/// </summary>
public sealed class EventSeasonBubbleController(IOpenPanelService panels, IEventSeasonMilestoneCollectionModel milestones, IEventSeasonPointsMediatorModel points,
    EventSeasonsConfig config, IEventSeasonCollectionModel seasons, IDisposer disposer)
{
    public void SetView(EventSeasonBubbleView view)
    {
        var meta = seasons.MetaModel;
        view.OpenButton.OnButtonClicked().Subscribe(panels, static (_, p) => p.OpenPanel<EventSeasonPanelView>()).AddTo(disposer);
        meta.State.Subscribe(view, static (state, v) => v.IsActive = state == EventState.Running).AddTo(disposer);
        meta.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.DurationAdaptiveShortWithIcon(seconds, 2)).AddTo(disposer);
        meta.Theme.Subscribe((view, config), static (theme, s) => s.view.IconImage = s.config.GetConfig(theme).BubbleSprite).AddTo(disposer);
        var claimable = milestones.All.SelectMany(m => new[] { m.FreeItem.CanClaim, m.PremiumItem.CanClaim }).ToArray();
        Observable.Merge(claimable.Select(c => c.AsUnitObservable()))
            .Subscribe((view, claimable), static (_, s) => s.view.IsNotificationActive = s.claimable.Any(c => c.CurrentValue)).AddTo(disposer);
        points.OnPlayAnimation.Subscribe(view, static (_, v) => v.PlayFadeOut()).AddTo(disposer);
        points.OnPlayFadeInAnimation.Subscribe(view, static (_, v) => v.PlayFadeIn()).AddTo(disposer);
    }
}

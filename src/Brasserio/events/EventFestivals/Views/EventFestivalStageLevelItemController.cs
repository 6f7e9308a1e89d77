using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>Ticks the marker once the run has passed its level and lets it shine while the run stands on it.</summary>
public sealed class EventFestivalStageLevelItemController(IEventFestivalRunProvider run)
    : AbstractDisposableFeature, IInjectableViewController<EventFestivalStageLevelItemView>
{
    private EventFestivalStageLevelItemView? _view;
    private int _level;

    public void SetView(EventFestivalStageLevelItemView view)
    {
        _view = view;
        _level = view.Level;
        run.Level.Subscribe(Show).AddTo(Disposer);
    }

    private void Show(int runLevel)
    {
        _view!.IsCompleted = _level < runLevel;
        _view.IsShineVisible = _level == runLevel;
    }
}

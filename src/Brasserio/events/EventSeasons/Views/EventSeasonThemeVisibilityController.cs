using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>Keeps a theme view on the current season's theme for as long as the scope lasts.</summary>
public sealed class EventSeasonThemeVisibilityController(IEventSeasonCollectionModel seasons, IDisposer disposer)
{
    public void SetView(EventSeasonThemeVisibilityView view) =>
        seasons.MetaModel.Theme.Subscribe(view, static (theme, v) => v.Theme = theme).AddTo(disposer);
}

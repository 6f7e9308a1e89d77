using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>Objects that belong to one theme each: only those of the current season's theme show.</summary>
public sealed class EventSeasonThemeVisibilityView(IReadOnlyList<EventSeasonThemeVisibilityView.Entry> entries)
{
    public IReadOnlyList<Entry> Entries => entries;

    public EventSeasonTheme Theme
    {
        set
        {
            foreach (var entry in entries) entry.Root.Active = entry.Theme == value;
        }
    }

    public void Inject(EventSeasonThemeVisibilityController controller) => controller.SetView(this);

    public sealed record Entry(EventSeasonTheme Theme, UiNode Root);
}

using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>A row of reward boxes that scrolls sideways when they do not fit and stands centred when they do.</summary>
public sealed class EventSeasonRewardRowView : UiScrollView
{
    public static readonly float Height = EventSeasonRewardBoxView.BoxSize.Y + 2 * Theme.SpacingSmall;

    private readonly UiLayoutGroup _items;

    public EventSeasonRewardRowView(string name, float width) : base(name)
    {
        Horizontal = true;
        Vertical = false;
        Size = new(width, Height);
        _items = SetContent(new UiLayoutGroup("Items", LayoutAxis.Horizontal)
            { Size = new(0f, Height), Spacing = Theme.SpacingSmall, Padding = new Thickness(Theme.SpacingSmall), FitContent = true, RaycastTarget = false });
    }

    public UiNode ItemsParent => _items;

    /// <summary>Call after the boxes changed: a row narrower than the view moves to its middle.</summary>
    public void CentreItems()
    {
        var shown = _items.Children.Count(c => c.Active);
        var width = shown * EventSeasonRewardBoxView.BoxSize.X + Math.Max(0, shown - 1) * _items.Spacing;
        var side = MathF.Max(Theme.SpacingSmall, (Size.X - width) / 2f);
        _items.Padding = new Thickness(side, Theme.SpacingSmall, side, Theme.SpacingSmall);
    }
}

using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// The event's widget beside the right edge's column of round buttons, level with the boosts' truck: under them the
/// instant bonuses' bubbles slide in, so the column itself has no room. Its controller shows it.
/// </summary>
public sealed class EventHudWidget : IInitializable
{
    private readonly IFactory<EventHudWidgetView, EventHudWidgetController> _controllers;

    public EventHudWidget(HudView hud, IFactory<EventHudWidgetView, EventHudWidgetController> controllers)
    {
        _controllers = controllers;
        View = hud.MainCanvas.Add(new EventHudWidgetView
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-(2 * Theme.Spacing + OpenWorldMapView.ButtonSize), HudView.RightColumnBottom + Theme.SpacingSmall) });
    }

    public EventHudWidgetView View { get; }

    public void Initialize() => _controllers.Create(View).Initialize();
}

using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The event's widget at the HUD's right edge, under the world map's button; its controller shows it.</summary>
public sealed class EventHudWidget : IInitializable
{
    private readonly IFactory<EventHudWidgetView, EventHudWidgetController> _controllers;

    public EventHudWidget(HudView hud, IFactory<EventHudWidgetView, EventHudWidgetController> controllers)
    {
        _controllers = controllers;
        View = hud.MainCanvas.Add(new EventHudWidgetView
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.SpacingSmall, OpenWorldMapView.Bottom + Theme.Spacing) });
    }

    public EventHudWidgetView View { get; }

    public void Initialize() => _controllers.Create(View).Initialize();
}

using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Services.SceneManagement;
using Brasserio.Features.Customization.Hud;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The festival's widget under the title bar, right of the player's portrait, or lower where that place is taken; its controller shows it.</summary>
public sealed class EventFestivalHudWidget : IInitializable
{
    private readonly Func<EventFestivalHudWidgetController> _controllers;

    public EventFestivalHudWidget(HudView hud, Func<EventFestivalHudWidgetController> controllers)
    {
        _controllers = controllers;
        var slot = hud.MainCanvas.Add(new UiNode(nameof(EventFestivalHudWidget))
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = EventFestivalHudWidgetView.Size,
            Position = new(2 * Theme.Spacing + AvatarProfileHudView.PortraitSize.X, GameSceneView.TitleBarHeight + Theme.SpacingSmall),
        });
        // The login bubble points at the portrait from the same place, and a narrow window brings the profit over to it.
        hud.GiveWay(slot);
        View = new EventFestivalHudWidgetView(slot);
    }

    public EventFestivalHudWidgetView View { get; }

    public void Initialize() => _controllers().SetView(View);
}

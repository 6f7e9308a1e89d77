using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Services.SceneManagement;
using Brasserio.Features.Customization.Hud;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The festival's widget under the title bar, right of the player's portrait and clear of the offer bubbles below; its controller shows it.</summary>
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
        View = new EventFestivalHudWidgetView(slot);
    }

    public EventFestivalHudWidgetView View { get; }

    public void Initialize() => _controllers().SetView(View);
}

using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Customization.Hud;
using Brasserio.Features.Hud;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.FacebookBubble;

/// <summary>
/// The login bubble in the HUD, beside the player's portrait, the way into the social hub where the login is. The
/// friend boost's button takes the place under the portrait, so the bubble keeps to its right.
/// </summary>
public sealed class FacebookBubbleHudWidget : IInitializable
{
    private readonly FacebookBubbleController.Factory _controllers;

    public FacebookBubbleHudWidget(HudView hud, FacebookBubbleController.Factory controllers)
    {
        _controllers = controllers;
        View = hud.MainCanvas.Add(new FacebookBubbleView
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Position = new(Theme.Spacing + AvatarProfileHudView.PortraitSize.X + Theme.Spacing,
                GameSceneView.TitleBarHeight + Theme.SpacingSmall + (AvatarProfileHudView.PortraitSize.Y - FacebookBubbleView.BubbleSize.Y) / 2f),
        });
        // A narrow window brings the profit under the title bar over to it: it moves down, still beside the portrait.
        hud.GiveWay(View);
    }

    public FacebookBubbleView View { get; }

    public void Initialize() => _controllers.Create(View);
}

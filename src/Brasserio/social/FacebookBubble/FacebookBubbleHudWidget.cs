using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Customization.Hud;
using Brasserio.Features.Hud;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.FacebookBubble;

/// <summary>The login bubble in the HUD, under the player's portrait, the way into the social hub where the login is.</summary>
public sealed class FacebookBubbleHudWidget : IInitializable
{
    private readonly FacebookBubbleController.Factory _controllers;

    public FacebookBubbleHudWidget(HudView hud, FacebookBubbleController.Factory controllers)
    {
        _controllers = controllers;
        View = hud.MainCanvas.Add(new FacebookBubbleView
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Position = new(Theme.Spacing, GameSceneView.TitleBarHeight + 2 * Theme.SpacingSmall + AvatarProfileHudView.PortraitSize.Y + Theme.Spacing),
        });
    }

    public FacebookBubbleView View { get; }

    public void Initialize() => _controllers.Create(View);
}

using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.Hud;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Features.DebugPanel;

/// <summary>The development build's "Debug" button, in the HUD's lower right corner above the savegame button.</summary>
public sealed class DebugButtonHudView : IDisposable
{
    public const string Label = "Debug";
    private const float Height = 36f;

    public DebugButtonHudView(HudView hud)
    {
        DebugButton = hud.AboveBottomBar.Add(new ReactiveButton("DebugButton", UiSprite.Rounded(Engine.Palette.Shadow, Theme.CornerSmall))
        {
            Anchor = Anchors.BottomRight, Size = new(150, Height),
            Position = new(-Theme.SpacingSmall, -(VersionView.Height + Height + 2 * Theme.SpacingSmall)),
            Children = { new UiText("Label", Label) { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
        });
        // A small window brings the right edge's buttons down to the corner: it moves up, clear of them.
        hud.GiveWayUpward(DebugButton);
    }

    public ReactiveButton DebugButton { get; }

    public void Dispose() => DebugButton.Destroy();
}

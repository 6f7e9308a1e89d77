/*
 * Adds the button that opens the cheat savegames panel to the HUD's node above the bottom bar;
 * SavegameButtonHudController subscribes to its clicks.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Hud;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Features.CheatSavegames;

/// <summary>The development build's savegame button, in the HUD's lower right corner above the version line.</summary>
public sealed class SavegameButtonHudView : IDisposable
{
    public const string Label = "Savegames";

    public SavegameButtonHudView(HudView hud)
    {
        // Anchored bottom right, so negative offsets move it inward: left by a small spacing, up
        // by the version line's height plus the same.
        CheatSavegamesButton = hud.AboveBottomBar.Add(new ReactiveButton("CheatSavegamesButton", UiSprite.Rounded(Palette.Shadow, Theme.CornerSmall))
        {
            Anchor = Anchors.BottomRight, Size = new(150, 36), Position = new(-Theme.SpacingSmall, -(VersionView.Height + Theme.SpacingSmall)),
            Children = { new UiText("Label", Label) { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
        });
        hud.GiveWayUpward(CheatSavegamesButton);
    }

    public ReactiveButton CheatSavegamesButton { get; }

    /// <summary>
    /// The button hangs in the HUD's tree, so it has to be removed from there explicitly.
    /// </summary>
    public void Dispose() => CheatSavegamesButton.Destroy();
}

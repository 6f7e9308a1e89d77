using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Hud;

namespace Brasserio.Features.CheatSavegames;

/// <summary>The development build's savegame button, in the HUD's lower right corner above the bottom bar.</summary>
public sealed class SavegameButtonHudView : IDisposable
{
    public const string Label = "Savegames";

    public SavegameButtonHudView(HudView hud)
    {
        CheatSavegamesButton = hud.MainCanvas.Add(new ReactiveButton("CheatSavegamesButton", UiSprite.Rounded(Palette.Shadow, Theme.CornerSmall))
        {
            Anchor = Anchors.BottomRight, Size = new(150, 36), Position = new(-Theme.SpacingLarge, -(HudView.BottomBarHeight + Theme.Spacing)),
            Children = { new UiText("Label", Label) { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
        });
    }

    public ReactiveButton CheatSavegamesButton { get; }

    public void Dispose() => CheatSavegamesButton.Destroy();
}

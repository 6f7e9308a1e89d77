using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Managers.Views;

/// <summary>The small pieces several manager views share: the round info button of a tooltip and the arrow badge of a possible step.</summary>
public static class ManagerViewParts
{
    public static ReactiveButton InfoButton(string name, Vector2 anchor, Vector2 position, float size = 26f) =>
        new(name, UiSprite.Circle(Palette.InkMuted))
        {
            Anchor = anchor, Size = new(size), Position = position,
            Children = { new UiText("i", "i") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, FillParent = Thickness.Zero } },
        };

    public static UiImage Arrow(string name, Rgba colour, Vector2 position, float size = 26f) =>
        new(name, UiSprite.Circle(colour))
        {
            RaycastTarget = false, Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(size), Position = position,
            Children = { new UiText("Up", "+") { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, FillParent = Thickness.Zero } },
        };
}

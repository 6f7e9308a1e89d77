using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Hud;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMap;

/// <summary>The HUD's way to the world map: a round button with a folded map at the HUD's right edge, under the boosts' button.</summary>
public sealed class OpenWorldMapView
{
    public const float ButtonSize = 72f;
    public static readonly float Top = ComponentBoostUpgradeHudButtonView.Bottom + Theme.SpacingSmall;
    /// <summary>Where the button ends, so the shop's goes under it.</summary>
    public static readonly float Bottom = Top + ButtonSize;

    /// <param name="hud">The HUD's main canvas, so the button fades with the rest of the HUD.</param>
    public OpenWorldMapView(UiNode hud, Func<IInjectableViewController<OpenWorldMapView>> controllers)
    {
        var button = hud.Add(new ReactiveButton("OpenWorldMapButton", UiSprite.Circle(Theme.ButtonPrimary), UiSprite.Circle(Theme.ButtonSecondary))
        {
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.Spacing, Top),
            Size = new(ButtonSize),
            OutlineColour = Palette.TextOnDark, OutlineThickness = Theme.OutlineThickness,
        });
        button.Add(new FoldedMapIcon("Map") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(44f, 36f) });
        Button = button;
        controllers().SetView(this);
    }

    public ReactiveButton Button { get; }

    /// <summary>Three panels of a folded map with a road across them and a pin.</summary>
    private sealed class FoldedMapIcon(string name) : UiGraphic(name)
    {
        protected internal override void OnDraw(IDrawContext draw, RectF rect, float alpha)
        {
            var third = rect.Width / 3f;
            Rgba[] panels = [Palette.Panel, Palette.PanelBorder, Palette.Panel];
            for (var i = 0; i < 3; i++)
            {
                var lift = i % 2 == 0 ? 0f : rect.Height * 0.08f;
                draw.FillRect(new RectF(rect.X + i * third, rect.Y + lift, third + 0.5f, rect.Height - rect.Height * 0.08f), panels[i].WithAlpha(alpha));
            }
            draw.FillRect(new RectF(rect.X + 2, rect.Y + rect.Height * 0.55f, rect.Width - 4, 3), Palette.Accent.WithAlpha(alpha));
            var pin = new Vector2(rect.X + rect.Width * 0.62f, rect.Y + rect.Height * 0.35f);
            draw.FillCircle(pin, rect.Height * 0.16f, Palette.Danger.WithAlpha(alpha));
            draw.FillCircle(pin, rect.Height * 0.06f, Palette.White.WithAlpha(alpha));
        }
    }
}

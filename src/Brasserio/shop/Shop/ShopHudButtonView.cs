using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.Buttons;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Shop;

/// <summary>
/// The HUD's ways into the shop: a round button with a shop front under the world map's, which opens the shop at its
/// top, and the gem counter, which opens it at the gems. Both show while the shop is enabled; the button carries a
/// badge while something waits there.
/// </summary>
public sealed class ShopHudButtonView : IShopHudView
{
    public const float ButtonSize = OpenWorldMapView.ButtonSize;
    public static readonly float Top = OpenWorldMapView.Bottom + Theme.SpacingSmall;

    /// <param name="hud">The HUD's main canvas, so the button fades with the rest of the HUD.</param>
    /// <param name="gemChip">The gem counter's chip, which a press over it leads to the gems.</param>
    public ShopHudButtonView(UiNode hud, UiNode gemChip, Func<IInjectableViewController<OpenShopView>> controllers)
    {
        Button = hud.Add(new ReactiveButton("OpenShopButton", UiSprite.Circle(Theme.ButtonPremium))
        {
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.Spacing, Top), Size = new(ButtonSize),
            OutlineColour = Palette.TextOnDark, OutlineThickness = Theme.OutlineThickness,
            Children = { new ShopFrontIcon("Shop") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(44f, 40f), RaycastTarget = false } },
        });
        _notificationObject = Button.Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false, RaycastTarget = false });
        GemButton = gemChip.Add(new ReactiveButton("OpenShopAtGems", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero });
        HudShopButton = new OpenShopView(Button, Button, ShopSection.Default, ShopEnteredFrom.HudShopButton, controllers);
        HudGemButton = new OpenShopView(GemButton, GemButton, ShopSection.GemOffers, ShopEnteredFrom.HudGemButton, controllers);
    }

    private readonly UiInlineIcon _notificationObject;

    public ReactiveButton Button { get; }

    /// <summary>The badge that tells of something waiting in the shop.</summary>
    public bool ShowNotification { get => _notificationObject.Active; set => _notificationObject.Active = value; }
    public ReactiveButton GemButton { get; }
    public OpenShopView HudShopButton { get; }
    public OpenShopView HudGemButton { get; }

    /// <summary>A shop front: a striped awning over a counter with a window.</summary>
    private sealed class ShopFrontIcon(string name) : UiGraphic(name)
    {
        protected internal override void OnDraw(IDrawContext draw, RectF rect, float alpha)
        {
            var awning = rect.Height * 0.38f;
            const int stripes = 5;
            var stripe = rect.Width / stripes;
            for (var i = 0; i < stripes; i++)
            {
                var colour = i % 2 == 0 ? Palette.Danger : Palette.White;
                draw.FillRect(new RectF(rect.X + i * stripe, rect.Y, stripe + 0.5f, awning), colour.WithAlpha(alpha));
                draw.FillCircle(new Vector2(rect.X + (i + 0.5f) * stripe, rect.Y + awning), stripe / 2f, colour.WithAlpha(alpha));
            }
            var body = new RectF(rect.X + rect.Width * 0.08f, rect.Y + awning + stripe / 2f, rect.Width * 0.84f, rect.Height - awning - stripe / 2f);
            draw.FillRect(body, Palette.Panel.WithAlpha(alpha));
            draw.FillRect(new RectF(body.X + body.Width * 0.12f, body.Y + body.Height * 0.2f, body.Width * 0.4f, body.Height * 0.5f), Palette.WindowGlass.WithAlpha(alpha));
            draw.FillRect(new RectF(body.X + body.Width * 0.62f, body.Y + body.Height * 0.2f, body.Width * 0.26f, body.Height * 0.8f), Palette.Furniture.WithAlpha(alpha));
        }
    }
}

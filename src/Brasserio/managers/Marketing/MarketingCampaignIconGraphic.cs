using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Marketing.Config;

/// <summary>
/// A marketing icon drawn in one tint and its shade, so a campaign button can colour it by selection: the
/// megaphone of marketing as a whole, and a flyer, a radio, a clapperboard and a globe for the four campaigns.
/// </summary>
public sealed class MarketingCampaignIconGraphic : UiGraphic
{
    public const string Marketing = "Marketing";
    public const string Prints = "MarketingPrints";
    public const string Radio = "MarketingRadio";
    public const string Cinema = "MarketingCinema";
    public const string Internet = "MarketingInternet";
    private static readonly Rgba ShadeTint = Rgba.FromHex(0x8C8C8C);

    public MarketingCampaignIconGraphic(string name, string icon = Marketing) : base(name)
    {
        Icon = icon;
        RaycastTarget = false;
    }

    public string Icon { get; set; }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (alpha <= 0.01f) return;
        // A square box centred in the node, in sixteenths.
        var side = MathF.Min(screenRect.Width, screenRect.Height);
        var box = new RectF(screenRect.Center.X - side / 2f, screenRect.Center.Y - side / 2f, side, side);
        var ink = Colour.WithAlpha(alpha);
        var shade = Multiply(Colour, ShadeTint, alpha);
        switch (Icon)
        {
            case Prints: Flyer(draw, box, ink, shade); break;
            case Radio: RadioSet(draw, box, ink, shade); break;
            case Cinema: Clapperboard(draw, box, ink, shade); break;
            case Internet: Globe(draw, box, ink, shade); break;
            default: Megaphone(draw, box, ink, shade); break;
        }
    }

    private static RectF R(RectF b, float x, float y, float w, float h)
    {
        var u = b.Width / 16f;
        return new(b.X + x * u, b.Y + y * u, w * u, h * u);
    }

    private static void Flyer(IDrawContext c, RectF b, Rgba ink, Rgba shade)
    {
        var u = b.Width / 16f;
        c.FillRect(R(b, 3, 1, 10, 14), ink, u);
        c.FillRect(R(b, 5, 3, 6, 3), shade, 0.5f * u);
        for (var line = 0; line < 3; line++) c.FillRect(R(b, 5, 8 + 2 * line, line == 2 ? 4 : 6, 1), shade);
    }

    private static void RadioSet(IDrawContext c, RectF b, Rgba ink, Rgba shade)
    {
        var u = b.Width / 16f;
        // The antenna leans in steps, since the surface draws no slanted lines.
        for (var step = 0; step < 4; step++) c.FillRect(R(b, 10 + step, 4 - step, 1.2f, 1.2f), ink);
        c.FillRect(R(b, 1, 5, 14, 10), ink, 1.5f * u);
        c.FillCircle(R(b, 3, 7, 6, 6).Center, 3f * u, shade);
        c.FillCircle(R(b, 3, 7, 6, 6).Center, 1.2f * u, ink);
        for (var line = 0; line < 3; line++) c.FillRect(R(b, 10.5f, 7.5f + 2 * line, 3, 1), shade);
    }

    private static void Clapperboard(IDrawContext c, RectF b, Rgba ink, Rgba shade)
    {
        var u = b.Width / 16f;
        c.FillRect(R(b, 1, 2, 14, 4), ink, 0.5f * u);
        for (var stripe = 0; stripe < 4; stripe++) c.FillRect(R(b, 2.5f + 3.3f * stripe, 2.7f, 1.6f, 2.6f), shade);
        c.FillRect(R(b, 1, 7, 14, 8), ink, u);
        c.FillRect(R(b, 3, 9, 10, 1), shade);
        c.FillRect(R(b, 3, 11.5f, 7, 1), shade);
    }

    private static void Globe(IDrawContext c, RectF b, Rgba ink, Rgba shade)
    {
        var u = b.Width / 16f;
        var centre = new Vector2(b.Center.X, b.Center.Y);
        c.FillCircle(centre, 7f * u, ink);
        // Meridians as nested ovals, the equator and two parallels as bands.
        c.FillRect(R(b, 4.5f, 1.2f, 7, 13.6f), shade, 3.5f * u);
        c.FillRect(R(b, 5.7f, 1.2f, 4.6f, 13.6f), ink, 2.3f * u);
        c.FillRect(R(b, 7.4f, 1, 1.2f, 14), shade);
        c.FillRect(R(b, 1, 7.4f, 14, 1.2f), shade);
        c.FillRect(R(b, 2.2f, 4.2f, 11.6f, 1), shade);
        c.FillRect(R(b, 2.2f, 10.8f, 11.6f, 1), shade);
    }

    private static void Megaphone(IDrawContext c, RectF b, Rgba ink, Rgba shade)
    {
        var u = b.Width / 16f;
        c.FillRect(R(b, 1, 6, 3, 4), ink, 0.5f * u);
        // The horn widens in slices towards its mouth.
        const int slices = 8;
        for (var k = 0; k < slices; k++)
        {
            var half = 2f + 4.5f * k / (slices - 1);
            c.FillRect(R(b, 4 + k * 1.2f, 8 - half, 1.3f, 2 * half), ink);
        }
        c.FillRect(R(b, 13.4f, 1.5f, 1.4f, 13), shade, 0.5f * u);
        c.FillRect(R(b, 3, 10, 2, 4), shade, 0.5f * u);
    }
}

/*
 * Builds the whole tree of a reveal once, in the constructor, and exposes its nodes for a caller
 * to move, fade and play. The order of the Add calls is the drawing order, so moving one changes
 * what covers what. All sizes derive from the card size given at construction and are not worked
 * out again later. The two setters at the end recolour the glows for the card being shown.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.RevealAnimations;

/// <summary>
/// Where a card or a manager is revealed, back to front: the back glow, the rarity's glow, the steady sparks, the card's
/// place, the shine, the white flash, the turning rays, the burst and the smoke, and the "new" badge over the card's corner.
/// </summary>
public sealed class RevealStageView : UiNode
{
    private static readonly Vector2 BadgeSize = new(96f, 40f);
    private readonly UiText _newBadgeText;

    public RevealStageView(string name, Vector2 cardSize) : base(name)
    {
        RaycastTarget = false;
        // The glow reaches beyond the card and sets the size of the square stage: a card 300 high
        // gives 390.
        var glow = cardSize.Y * 1.3f;
        Size = new Vector2(glow);
        BackGlowImage = Add(new UiImage("BackGlow", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Anchor = Anchors.Centre, Size = new(glow) });
        GlowTransform = Add(new UiNode("Glow") { RaycastTarget = false, Anchor = Anchors.Centre, Size = new(glow) });
        // Two discs make a soft falloff: the inner one has a margin of 20% on each side, so it is
        // 60% as wide (234 of 390) and brightens the middle.
        GlowImages =
        [
            GlowTransform.Add(new UiImage("GlowOuter", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Colour = Palette.White.WithAlpha(0.35f), FillParent = Thickness.Zero }),
            GlowTransform.Add(new UiImage("GlowInner", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Colour = Palette.White.WithAlpha(0.6f), FillParent = new Thickness(glow * 0.2f) }),
        ];
        // The particle views start with their renderer off, so playing one shows nothing until
        // IsRendererEnabled is set. Each has its own seed, so their random sequences differ.
        EpicParticles = Add(new RevealParticlesView("EpicParticles", RevealParticleKind.Glow, 11u) { Anchor = Anchors.Centre, Size = cardSize });
        CardTransform = Add(new UiNode("Card") { RaycastTarget = false, Anchor = Anchors.Centre, Size = cardSize });
        ShinyObject = Add(new RevealShineView("Shine") { Anchor = Anchors.Centre, Size = cardSize });
        // Sticks out 6 units past each edge of the card, so the flash covers the card's border
        // too.
        WhiteGlowImage = Add(new UiImage("WhiteGlow", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Anchor = Anchors.Centre, Size = cardSize + new Vector2(12f) });
        // A square as high as the card, so the rays reach half the card's height from the centre;
        // turning or scaling this node carries the rays with it.
        FrontGlowTransform = Add(new UiNode("FrontGlow") { RaycastTarget = false, Anchor = Anchors.Centre, Size = new(cardSize.Y) });
        FrontGlowImage = FrontGlowTransform.Add(new RevealRaysView("FrontGlowRays") { FillParent = Thickness.Zero });
        EpicRevealParticles = Add(new RevealParticlesView("EpicRevealParticles", RevealParticleKind.Reveal, 23u) { Anchor = Anchors.Centre, Size = cardSize });
        SmokeRevealParticles = Add(new RevealParticlesView("SmokeRevealParticles", RevealParticleKind.Smoke, 37u) { Anchor = Anchors.Centre, Size = cardSize });
        // Placed from the stage's centre: for a card of 200 by 300 the badge's middle sits at (92,
        // -146), just inside the top right corner, so the badge hangs over the edge.
        NewBadgeTransform = Add(new UiNode("NewBadge")
            { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = BadgeSize, Position = new(cardSize.X / 2f - 8f, -cardSize.Y / 2f + 4f) });
        // A corner radius of half the height rounds the ends into a pill.
        var badge = NewBadgeTransform.Add(new UiImage("Badge", UiSprite.Rounded(Palette.Danger, BadgeSize.Y / 2f)) { RaycastTarget = false, FillParent = Thickness.Zero });
        badge.OutlineColour = Palette.White;
        badge.OutlineThickness = 3f;
        // The text shrinks to stay on one line within the 80 units left between the side margins.
        _newBadgeText = badge.Add(new UiText("NewBadgeText")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(8f, 0f, 8f, 0f) });
    }

    /// <summary>
    /// Its colour lives in the sprite, which CardsBackGlowColor replaces, so a fade on the image
    /// itself survives a change of colour.
    /// </summary>
    public UiImage BackGlowImage { get; }
    public UiNode GlowTransform { get; }
    public IReadOnlyList<UiImage> GlowImages { get; }
    public RevealParticlesView EpicParticles { get; }
    public UiNode CardTransform { get; }
    public UiNode ShinyObject { get; }
    public UiImage WhiteGlowImage { get; }
    public UiNode FrontGlowTransform { get; }
    public RevealRaysView FrontGlowImage { get; }
    public RevealParticlesView EpicRevealParticles { get; }
    public RevealParticlesView SmokeRevealParticles { get; }
    public UiNode NewBadgeTransform { get; }

    public string NewBadgeText { get => _newBadgeText.Text; set => _newBadgeText.Text = value; }

    /// <summary>Every image of the rarity's glow.</summary>
    public UiSprite CardsGlowSprite
    {
        set
        {
            foreach (var image in GlowImages) image.Sprite = value;
            // The rays are drawn as shapes and have no sprite, so they take only its colour.
            FrontGlowImage.Colour = value.Colour;
        }
    }

    /// <summary>The back glow's colour, drawn soft; the reveal fades the image's own alpha.</summary>
    public Rgba CardsBackGlowColor { get => BackGlowImage.Sprite.Colour; set => BackGlowImage.Sprite = UiSprite.Circle(value.WithAlpha(0.4f)); }
}

/*
 * Builds the node tree that manager cards share and forwards colours, skin and stars to the nodes
 * that draw them. The visible parts hang under CardRoot, where subclasses add their own, while the
 * optional open button is a direct child of the card. The view holds no rules about managers;
 * callers tell it what to show.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The card every manager screen shows: a coloured background with a glow, the manager's character and its
/// promotion stars; a tap on the whole card is its open button.
/// </summary>
public class ManagerItemView : UiNode, IManagerStarsView
{
    private readonly UiImage _background;
    private readonly UiImage _glow;

    public ManagerItemView(string name, ManagerId managerId, Vector2 size, SkeletonData skeleton, bool withOpenButton, int maxStars = 5)
        : base(name)
    {
        ManagerId = managerId;
        Size = size;
        CardRoot = Add(new UiNode("Card") { FillParent = Thickness.Zero });
        // The inset of 4 leaves a margin for a frame; LargeManagerItemView draws an outline of
        // that thickness.
        _background = CardRoot.Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, FillParent = new Thickness(4f) });
        // Added before the character so that it lies behind it. On a card of 150 by 196 the glow
        // is 120 across.
        _glow = _background.Add(new UiImage("Glow")
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(size.X * 0.8f), Position = new(0f, size.Y * 0.38f) });
        Character = _background.Add(new ManagerCharacterView(skeleton, new(size.X * 0.62f, size.Y * 0.52f)) { Anchor = Anchors.TopCentre, Position = new(0f, size.Y * 0.1f) });
        // Stars scale with the card but never drop below 10: a width of 150 gives 16.5, while
        // widths under about 91 get the minimum.
        Stars = CardRoot.Add(new ManagerStarsView(maxStars, Math.Max(10f, size.X * 0.11f)) { Anchor = Anchors.TopCentre, Position = new(0f, 10f) });
        // Added after CardRoot, so it also covers whatever subclasses put there later. Its clear
        // sprite leaves the card visible.
        if (withOpenButton) OpenButton = Add(new ReactiveButton("Open", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero });
    }

    /// <summary>
    /// Changing the id alone redraws nothing; the skin and colours have to be set separately.
    /// </summary>
    public ManagerId ManagerId { get; protected set; }

    /// <summary>Absent on cards that only show.</summary>
    public ReactiveButton? OpenButton { get; }

    protected UiNode CardRoot { get; }
    protected ManagerCharacterView Character { get; }
    public ManagerStarsView Stars { get; }

    public Rgba BackgroundColor { get => _background.Colour; set => _background.Colour = value; }
    public Rgba GlowColor { get => _glow.Colour; set => _glow.Colour = value; }
    public UiSprite GlowSprite { set => _glow.Sprite = value; }
    public UiMaterial? SkeletonMaterial { set => Character.Material = value; }
    public string Skin => Character.Skin;

    public void SetSkin(string skin) => Character.SetSkin(skin);

    public void UpdateStarsVisuals(int totalStars, int starsLevel, UiSprite activeStar, UiSprite inactiveStar) =>
        Stars.UpdateStarsVisuals(totalStars, starsLevel, activeStar, inactiveStar);
}

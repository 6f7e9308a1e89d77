/*
 * Draws a placeholder tile in the inventory grid for a card that does not exist yet. The
 * constructor builds the whole face, and the owner then sets only the name and the copies text. It
 * takes no card id and has no lock, level or rarity state, which is why it does not derive from
 * CardView.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards;

/// <summary>The place of a card still to come: a plain card face with a question mark, its name and an empty copies bar.</summary>
public sealed class CardsInventoryComingSoonView : UiNode
{
    private readonly UiText _amountText;
    private readonly UiText _nameText;

    public CardsInventoryComingSoonView(string name, Vector2 size) : base(name)
    {
        Size = size;
        var face = Add(new UiImage("Face", UiSprite.Rounded(Palette.TileDark, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        face.OutlineColour = Palette.PanelBorder;
        face.OutlineThickness = Theme.OutlineThickness;
        // The plate and the question mark below share one size and centre, so a change to one must
        // be made to the other.
        face.Add(new UiImage("Plate", UiSprite.Circle(Palette.Floor))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(0.56f * size.X), Position = new(0f, 14f + 0.3f * size.X) });
        face.Add(new UiText("Mark", "?")
        {
            FontSize = Theme.FontHeader, Colour = Palette.PanelBorder,
            Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(0.56f * size.X), Position = new(0f, 14f + 0.3f * size.X),
        });
        _nameText = face.Add(new UiText("Name")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance,
            Anchor = Anchors.BottomCentre, Size = new(size.X - 18f, 40f), Position = new(0f, -28f),
        });
        // Matches CardView's bar at the default size: 128 - 22 = 106 wide and 10 above the bottom
        // edge. Widths follow the tile, but heights, offsets and fonts are fixed.
        var bar = face.Add(new UiImage("CopiesBar", UiSprite.Rounded(Palette.PanelBorder, 10f))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(size.X - 22f, 20f), Position = new(0f, -10f) });
        _amountText = bar.Add(new UiText("Copies") { FontSize = 14f, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });
    }

    public string AmountText { get => _amountText.Text; set => _amountText.Text = value; }
    public string NameText { get => _nameText.Text; set => _nameText.Text = value; }
}

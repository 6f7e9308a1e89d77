/*
 * Lays out one rarity's cards as a grid under a title and grows as places are added. AddCard and
 * AddComingSoon both go through Place, so the order of the calls decides where each node lands.
 * Nodes are not moved afterwards, and CardsInventoryGroupController reads Cards to set up the card
 * views, so the cards must be added before it runs.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards;

/// <summary>One rarity's part of the cards inventory: its title over a rule, then its cards in rows.</summary>
public sealed class CardsInventoryGroupView : UiNode
{
    public const float TitleHeight = 44f;

    private readonly UiText _titleText;
    private readonly List<CollectionCardView> _cards = new();
    private readonly float _width;
    private readonly int _columns;
    /// <summary>
    /// Counts cards and coming soon places together; it is the index of the next free cell.
    /// </summary>
    private int _places;

    public CardsInventoryGroupView(string name, float width, int columns) : base(name)
    {
        _width = width;
        _columns = columns;
        Size = new Vector2(width, TitleHeight);
        _titleText = Add(new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(width, TitleHeight - Theme.SpacingSmall) });
        Add(new UiImage("Rule", UiSprite.Rect(Theme.PanelOutline)) { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(width, 2f), Position = new(0f, TitleHeight - 4f) });
    }

    public string Title { get => _titleText.Text; set => _titleText.Text = value; }
    public IReadOnlyList<CollectionCardView> Cards => _cards;

    public CollectionCardView AddCard(CardId cardId)
    {
        var card = new CollectionCardView(cardId, CardView.DefaultSize);
        _cards.Add(card);
        return Place(card);
    }

    /// <summary>
    /// Named by grid index, so the first one after three cards is ComingSoon3. It does not join
    /// Cards.
    /// </summary>
    public CardsInventoryComingSoonView AddComingSoon() =>
        Place(new CardsInventoryComingSoonView($"ComingSoon{_places}", CardView.DefaultSize));

    /// <summary>Puts the next place of the grid, left to right and row by row, and grows the group to hold it.</summary>
    private T Place<T>(T node) where T : UiNode
    {
        var cell = CardView.DefaultSize;
        // Spreads the spare width between columns: 8 cards of 128 in a width of 1094 leave 70, or
        // 10 for each of 7 gaps. A single column has no gap, which avoids dividing by zero.
        var gap = _columns > 1 ? (_width - _columns * cell.X) / (_columns - 1) : 0f;
        // In 8 columns, index 9 lands in column 1 of row 1, both counted from 0.
        var column = _places % _columns;
        var row = _places / _columns;
        Add(node);
        node.Anchor = Anchors.TopLeft;
        node.Position = new Vector2(column * (cell.X + gap), TitleHeight + Theme.Spacing + row * (cell.Y + Theme.Spacing));
        _places++;
        Size = new Vector2(_width, TitleHeight + Theme.Spacing + (row + 1) * (cell.Y + Theme.Spacing));
        return node;
    }
}

using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Cards;

/// <summary>A card of the cards inventory: it names the card it shows, and a tap on it opens that card's detail.</summary>
public sealed class CollectionCardView : CardView
{
    public CollectionCardView(CardId cardId, Vector2 size) : base($"Card{cardId}", size)
    {
        CardId = cardId;
        OpenDetailButton = Add(new ReactiveButton("OpenDetail", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero });
        // A drag that starts on a card still scrolls the inventory.
        _ = new ButtonInScrollRectFixer(OpenDetailButton);
    }

    public CardId CardId { get; }
    public ReactiveButton OpenDetailButton { get; }
}

using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards;

/// <summary>A card among the rewards of a package or an offer; the screen that places it names the card.</summary>
public sealed class RewardCardGameItemView : UiNode, IInjectableView
{
    public RewardCardGameItemView(CardId cardId, Vector2 size) : base($"RewardCard{cardId}")
    {
        CardId = cardId;
        Size = size;
        CardView = Add(new CardView("Card", size) { Anchor = Anchors.TopLeft });
    }

    public CardId CardId { get; }
    public CardView CardView { get; }

    public void Inject(IInjectableViewController<RewardCardGameItemView> controller) => controller.SetView(this);
}

using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards;

/// <summary>A card placed in another screen, which sets the card it shows and may change it later.</summary>
public sealed class InjectableCardView : UiNode, IInjectableView
{
    private InjectableCardController? _controller;
    private CardId _id;

    public InjectableCardView(string name, Vector2 size) : base(name)
    {
        Size = size;
        CardView = Add(new CardView("Card", size) { Anchor = Anchors.TopLeft });
    }

    public CardView CardView { get; }

    /// <summary>Shows this card from now on; before the controller comes, it waits for it.</summary>
    public CardId Id
    {
        get => _id;
        set
        {
            _id = value;
            _controller?.Setup(value);
        }
    }

    public void Inject(InjectableCardController controller)
    {
        _controller = controller;
        controller.SetView(this);
    }
}

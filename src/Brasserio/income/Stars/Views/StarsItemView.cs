using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Stars.Views;

/// <summary>One tier's counter of the world map's star totals: a star of the tier and the count beside it.</summary>
public sealed class StarsItemView : UiNode
{
    public static readonly System.Numerics.Vector2 ItemSize = new(84f, 36f);

    private readonly UiText _amountText;

    public StarsItemView(StarsTier tier, UiSprite star) : base(nameof(StarsItemView) + tier)
    {
        Tier = tier;
        Size = ItemSize;
        RaycastTarget = false;
        // A chip of its own, so the count reads over the map's ground.
        Add(new UiImage("Backdrop", UiSprite.Rounded(Palette.Shadow, ItemSize.Y / 2f)) { RaycastTarget = false, FillParent = Thickness.Zero });
        Add(new UiImage("Star", star) { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(4f, 0f), Size = new(ItemSize.Y - 8f) });
        _amountText = Add(new UiText("Amount") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, RaycastTarget = false, FillParent = new Thickness(ItemSize.Y, 0f, 0f, 0f) });
    }

    public StarsTier Tier { get; }
    public string AmountText { get => _amountText.Text; set => _amountText.Text = value; }
    public bool IsVisible { get => Active; set => Active = value; }
}

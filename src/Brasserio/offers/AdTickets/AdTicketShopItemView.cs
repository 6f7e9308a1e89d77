/*
 * Puts a picture and an amount label into the body of a general package card, then hands itself to
 * a controller. AdTicketShopItemController looks the package up by IapId, may replace the picture,
 * and rewrites the amount when the rewards or the ticket factor change.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdTickets;

/// <summary>A ticket pack in the shop: the package's card with the tickets' picture and the tickets it adds.</summary>
public sealed class AdTicketShopItemView : IInjectableView
{
    public static readonly Vector2 Size = new(176f, 236f);

    private readonly UiImage _rewardImage;
    private readonly UiText _rewardText;

    public AdTicketShopItemView(IapId iapId, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IInjectableViewController<AdTicketShopItemView>> controllers)
    {
        IapPackageView = new IapPackageView(iapId, Size, packageControllers);
        var body = IapPackageView.Body;
        // This picture stays when the feedback config has no setting for the package.
        _rewardImage = body.Add(new UiImage("RewardImage", UiSprite.Picture("Ticket", Palette.Floor))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(96f), RaycastTarget = false });
        _rewardText = body.Add(new UiText("RewardAmount")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Size.X - 2 * Theme.Spacing, 32f),
        });
        // Has to come last: SetView reads IapId through the card and may set the picture and the
        // text at once, so all three must exist by then.
        controllers().SetView(this);
    }

    public IapPackageView IapPackageView { get; }
    public IapId IapId => IapPackageView.IapId;

    public string RewardText { get => _rewardText.Text; set => _rewardText.Text = value; }
    public UiSprite RewardImage { get => _rewardImage.Sprite; set => _rewardImage.Sprite = value; }
}

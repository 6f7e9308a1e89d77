/*
 * Builds a gem pack item around an IapPackageView, which brings the card, the button and the
 * price, and adds a picture and an amount line to its body. The card is bound by its own
 * controller while it is constructed; this view's controller runs afterwards and fills the two
 * added nodes through RewardText and RewardImage.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapPackages.Views;

/// <summary>A gem pack in the shop: the package's card with the reward's picture and its amount.</summary>
public sealed class CurrencyIapShopItemView : IInjectableView
{
    public static readonly Vector2 Size = new(176f, 236f);
    private const float AmountHeight = 32f;

    private readonly UiImage _rewardImage;
    private readonly UiText _rewardText;

    public CurrencyIapShopItemView(IapId iapId, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IInjectableViewController<CurrencyIapShopItemView>> controllers)
    {
        IapPackageView = new IapPackageView(iapId, Size, packageControllers);
        var body = IapPackageView.Body;
        // This picture stays when the feedback config has no setting for the package, as the
        // controller then leaves RewardImage alone.
        _rewardImage = body.Add(new UiImage("RewardImage", UiSprite.Picture("Gems", Palette.EpicLight))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(96f), RaycastTarget = false });
        _rewardText = body.Add(new UiText("RewardAmount")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Size.X - 2 * Theme.Spacing, AmountHeight),
        });
        // Must come last: SetView writes RewardText at once, which needs _rewardText to exist.
        controllers().SetView(this);
    }

    public IapPackageView IapPackageView { get; }
    public IapId IapId => IapPackageView.IapId;

    public string RewardText { get => _rewardText.Text; set => _rewardText.Text = value; }
    public UiSprite RewardImage { get => _rewardImage.Sprite; set => _rewardImage.Sprite = value; }
}

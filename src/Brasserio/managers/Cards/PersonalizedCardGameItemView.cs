/*
 * Builds a tappable button holding two pictures in the same place, a card icon and a question-mark
 * silhouette, with the copies written below. Inject passes the view to its controller, which reads
 * IapId to find the package and then sets Icon, AmountText and ShowsCard. The constructor switches
 * neither picture off, so ShowsCard has to be set before exactly one of them shows.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards;

/// <summary>
/// The personalized card of a real-money package: the card it will give, or a silhouette when it gives a card at
/// random, with the copies; a tap explains it.
/// </summary>
public sealed class PersonalizedCardGameItemView : UiNode, IInjectableView
{
    private readonly UiImage _iconImage;
    private readonly UiText _amountText;
    private readonly UiNode _silhouetteObject;

    public PersonalizedCardGameItemView(IapId iapId, Vector2 size) : base($"PersonalizedCard{iapId}")
    {
        IapId = iapId;
        Size = size;
        var button = Add(new ReactiveButton("Info", UiSprite.Rounded(Palette.LegendaryDeep, Theme.Corner)) { FillParent = Thickness.Zero });
        button.OutlineColour = Palette.LegendaryLight;
        button.OutlineThickness = Theme.OutlineThickness;
        var picture = new Vector2(0.7f * size.X);
        // The picture is a square of 0.7 times the width: a view 200 wide gets 140 by 140.
        // Raycasts are off so that the picture does not take the tap meant for the button beneath
        // it.
        _iconImage = button.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = picture, Position = new(0f, Theme.Spacing) });
        // Same anchor, size and position as the icon, so swapping the two moves nothing.
        _silhouetteObject = button.Add(new UiImage("Silhouette", UiSprite.Circle(Palette.Shadow))
        {
            RaycastTarget = false, Anchor = Anchors.TopCentre, Size = picture, Position = new(0f, Theme.Spacing),
            Children = { new UiText("Mark", "?") { FontSize = Theme.FontHeader, Colour = Palette.LegendaryText, FillParent = Thickness.Zero } },
        });
        _amountText = button.Add(new UiText("Amount")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Anchor = Anchors.BottomCentre, Size = new(size.X, 32f), Position = new(0f, -Theme.SpacingSmall) });
        // Built last because it needs the finished button as well as this view.
        ToolTipView = new ToolTipView(this, button);
    }

    public IapId IapId { get; }
    public ToolTipView ToolTipView { get; }
    public UiSprite Icon { get => _iconImage.Sprite; set => _iconImage.Sprite = value; }
    public string AmountText { get => _amountText.Text; set => _amountText.Text = value; }

    /// <summary>The card is certain: its picture shows; otherwise the silhouette does.</summary>
    public bool ShowsCard
    {
        get => _iconImage.Active;
        set
        {
            // The two flags are set together and opposite, which keeps the pictures from
            // overlapping.
            _iconImage.Active = value;
            _silhouetteObject.Active = !value;
        }
    }

    public void Inject(IInjectableViewController<PersonalizedCardGameItemView> controller) => controller.SetView(this);
}

using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Facebook;

/// <summary>The connect button of the social login; shown only while the player is not logged in.</summary>
public sealed class FacebookLoginView : UiNode, IInjectableView
{
    public static readonly Vector2 ButtonSize = new(220f, 56f);

    private readonly UiText _facebookConnectButtonText;

    /// <summary>Puts the button in the middle of <paramref name="parent"/>, the place the screen keeps for it.</summary>
    public FacebookLoginView(UiNode parent, IInjectableViewController<FacebookLoginView> controller) : base(nameof(FacebookLoginView))
    {
        Size = ButtonSize;
        Anchor = Anchors.Centre;
        Pivot = Pivots.Centre;
        RaycastTarget = false;
        parent.Add(this);
        Button = Add(new ReactiveButton("ConnectButton", UiSprite.Rounded(Palette.ClothesNavy, Theme.Corner), UiSprite.Rounded(Palette.Dim, Theme.Corner))
            { FillParent = Thickness.Zero, OutlineColour = Palette.TextOnDark, OutlineThickness = 2f });
        _facebookConnectButtonText = Button.Add(new UiText("Text")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
        controller.SetView(this);
    }

    public ReactiveButton Button { get; }

    public bool IsVisible { get => Active; set => Active = value; }

    public string ConnectButtonText { get => _facebookConnectButtonText.Text; set => _facebookConnectButtonText.Text = value; }
}

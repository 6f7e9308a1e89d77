using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Facebook;

/// <summary>
/// The connect button of the social login; shown only while the player is not logged in. While the player's privacy
/// choice rules the login out, a line above it says why and the button leads to the privacy settings.
/// </summary>
public sealed class FacebookLoginView : UiNode, IInjectableView
{
    public static readonly Vector2 ButtonSize = new(220f, 56f);
    public const float ReasonWidth = 380f;

    private readonly UiText _facebookConnectButtonText;
    private readonly UiText _reasonText;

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
            // "Privacy settings" runs long in some languages: it shrinks into the button rather than past its edges.
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, ShrinkToFit = true,
                FillParent = new Thickness(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f) });
        _reasonText = Add(new UiText("Reason")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, Anchor = Anchors.TopCentre,
            Pivot = Pivots.BottomCentre, Size = new(ReasonWidth, 2 * (Theme.FontSmall + Theme.SpacingSmall)), Position = new(0f, -Theme.SpacingSmall), Active = false,
        });
        controller.SetView(this);
    }

    public ReactiveButton Button { get; }

    public bool IsVisible { get => Active; set => Active = value; }

    public string ConnectButtonText { get => _facebookConnectButtonText.Text; set => _facebookConnectButtonText.Text = value; }

    /// <summary>Why the login is not offered; empty hides the line.</summary>
    public string ReasonText
    {
        get => _reasonText.Text;
        set
        {
            _reasonText.Text = value;
            _reasonText.Active = value.Length > 0;
        }
    }
}

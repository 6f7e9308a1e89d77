/*
 * Builds the sign-in panel's frame, title, body and two footer buttons once, in the constructor.
 * It decides nothing itself: the panel's controller fills in the four texts, listens to the
 * buttons and passes the answer on to the waiting login.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>The social network's own sign-in on this machine: what the game asks for, Connect and Cancel.</summary>
public sealed class SocialSignInPanelView : PanelView, ISelfOpeningPanel
{
    /// <summary>
    /// Used for the frame and for the title and body layout alike, so the two stay in step when it
    /// changes.
    /// </summary>
    public static readonly Vector2 Size = new(600, 400);

    private readonly UiText _titleText;
    private readonly UiText _descriptionText;
    private readonly UiText _connectText;
    private readonly UiText _cancelText;
    private readonly ReactiveButton _connectButton;
    private readonly ReactiveButton _cancelButton;

    /// <summary>
    /// The frame has a close button besides Cancel; the controller answers a close with false, so
    /// both end as a cancel.
    /// </summary>
    public SocialSignInPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "SocialSignInPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        (_titleText, _descriptionText) = MessagePanelLayout.AddTitleAndBody(content, Size);
        (_cancelButton, _cancelText) = PanelFooterButton.Add(content, frames, "CancelButton", Theme.ButtonSecondary, -1);
        (_connectButton, _connectText) = PanelFooterButton.Add(content, frames, "ConnectButton", Palette.ClothesNavy, 1);
        // "Connect" starts with the network's icon.
        _connectText.Renderer = RichLabelRenderer.SingleLine;
    }

    /// <summary>
    /// Handed out as IButton, so the controller can listen for clicks without depending on the
    /// concrete button.
    /// </summary>
    public IButton ConnectButton => _connectButton;
    public IButton CancelButton => _cancelButton;

    /// <summary>
    /// The four texts read and write the labels directly; no second copy has to be kept in step.
    /// </summary>
    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string ConnectButtonText { get => _connectText.Text; set => _connectText.Text = value; }
    public string CancelButtonText { get => _cancelText.Text; set => _cancelText.Text = value; }
}

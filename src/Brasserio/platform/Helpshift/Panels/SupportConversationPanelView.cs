/*
 * Builds the conversation panel from fixed measures: title on top, message list in the middle,
 * status line below it, and text box and send button along the bottom edge. The constructor
 * creates all elements, and the properties pass values straight to them, so the view holds no
 * state of its own. It makes no decisions either: SupportConversationPanelController supplies the
 * texts, colours and messages and listens to the button and the box.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Services.Helpshift.Desk;
using R3;

namespace Brasserio.Features.Helpshift.Panels;

/// <summary>The conversation with the support team: the messages, a line on how it stands, and a box to write the next one.</summary>
public sealed class SupportConversationPanelView : PanelView
{
    /// <summary>
    /// The outer size, padding included; the constructor derives the inner widths and the list's
    /// height from it.
    /// </summary>
    public static readonly Vector2 Size = new(760, 680);
    private const float StatusHeight = 28f;
    private const float SendWidth = 150f;

    private readonly UiText _titleText;
    private readonly SupportMessageList _messages;
    private readonly UiText _statusText;
    private readonly UiTextBox _textBox;
    private readonly UiText _sendText;
    private readonly ReactiveButton _sendButton;

    public SupportConversationPanelView(PanelCanvas canvas, FrameProvider frames, InputRouter router)
        : base(MessagePanelLayout.Frame(canvas, "SupportConversationPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        var listTop = MessagePanelLayout.TitleHeight + Theme.Spacing;
        // The list takes the height left between the title and the bottom rows. The two spacings
        // at the end are the gaps above and below the status line, so a taller status line or
        // button shortens the list instead of overlapping it.
        var listHeight = Size.Y - 2 * Theme.PanelPadding - listTop - Theme.ButtonHeight - StatusHeight - 2 * Theme.Spacing;
        _titleText = MessagePanelLayout.AddTitle(content, Size, withCloseButton: true);
        content.Add(new UiImage("MessagesBackground", UiSprite.Rounded(Palette.Floor, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Size = new(width, listHeight), Position = new(0f, listTop),
            Children =
            {
                new UiClip("MessagesClip")
                {
                    // Insets the clip by one spacing on each side, so messages are cut off before
                    // they touch the background's edge. The list is assigned to its field inside
                    // this initializer, and the message and label members below rely on that
                    // field.
                    FillParent = new Thickness(Theme.Spacing),
                    Children = { (_messages = new SupportMessageList { FillParent = Thickness.Zero }) },
                },
            },
        });
        // Anchored to the bottom and lifted by the button's height plus one spacing, which puts it
        // just above the text box.
        _statusText = content.Add(new UiText("Status")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Anchor = Anchors.BottomCentre, Size = new(width, StatusHeight),
            Position = new(0f, -(Theme.ButtonHeight + Theme.Spacing)),
        });
        // Takes the row's width less the button and one gap: 760 - 150 = 610, less two paddings
        // and one spacing.
        _textBox = content.Add(new UiTextBox(router, "MessageBox")
        {
            Anchor = Anchors.BottomLeft, Size = new(width - SendWidth - Theme.Spacing, Theme.ButtonHeight), MaxLength = 100_000,
        });
        (_sendButton, _sendText) = PanelFooterButton.Add(content, frames, "SendButton", Theme.ButtonConfirm, 0);
        // Replaces the placement the footer helper was asked for, so the button fills the right
        // end of the row, at the width the text box left free.
        _sendButton.Anchor = Anchors.BottomRight;
        _sendButton.Size = new(SendWidth, Theme.ButtonHeight);
        _sendButton.Position = Vector2.Zero;
    }

    public IButton SendButton => _sendButton;
    public UiTextBox TextBox => _textBox;

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string SendText { get => _sendText.Text; set => _sendText.Text = value; }
    public string StatusText { get => _statusText.Text; set => _statusText.Text = value; }
    public Rgba StatusColour { get => _statusText.Colour; set => _statusText.Colour = value; }
    public bool CanSend { get => _sendButton.Interactable; set => _sendButton.Interactable = value; }

    /// <summary>
    /// Reads and writes go straight to the list element; the view keeps no second copy that could
    /// differ.
    /// </summary>
    public IReadOnlyList<SupportDeskMessage> Messages { get => _messages.Messages; set => _messages.Messages = value; }

    /// <summary>
    /// Takes finished texts, which leaves the choice of language to the controller.
    /// </summary>
    public void SetListTexts(string empty, string player, string support)
    {
        _messages.EmptyText = empty;
        _messages.PlayerLabel = player;
        _messages.SupportLabel = support;
    }
}

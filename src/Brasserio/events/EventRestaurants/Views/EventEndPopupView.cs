using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The end of an event: its restaurant, what it earned, and the one button on, which waits a moment before it works.</summary>
public sealed class EventEndPopupView : PanelView, IEventPopUp, ISelfOpeningPanel
{
    public static readonly Vector2 Size = new(600, 380);
    private const float IconSize = 96f;

    private readonly UiText _title;
    private readonly UiInlineIcon _icon;
    private readonly UiText _description;
    private readonly UiText _closeLabel;
    private readonly ReactiveButton _close;

    public EventEndPopupView(PanelCanvas canvas, FrameProvider frames) : base(MessagePanelLayout.Frame(canvas, nameof(EventEndPopupView), Size))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        _icon = content.Add(new UiInlineIcon("RestaurantIcon", "EventRestaurant")
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(IconSize), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.SpacingSmall), RaycastTarget = false });
        var bodyTop = MessagePanelLayout.TitleHeight + IconSize + Theme.Spacing;
        _description = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(width, Size.Y - 2 * Theme.PanelPadding - bodyTop - Theme.ButtonHeight - Theme.Spacing), Position = new(0f, bodyTop),
        });
        (_close, _closeLabel) = PanelFooterButton.Add(content, frames, "CloseButton", Theme.ButtonConfirm, 0);
        _close.Position = Vector2.Zero;
    }

    private readonly PanelCloseRequest _closeRequest = new();

    public override void Close(bool instantly = false, Action? closeCallBack = null)
    {
        _closeRequest.Ask();
        base.Close(instantly, closeCallBack);
    }

    /// <summary>Whether the view was hidden by a close, not by the scope's end; asking clears it.</summary>
    public bool TakeCloseRequest() => _closeRequest.Take();

    // No close button of the frame and no tap beside it: only the button on leaves.
    public override Observable<Unit>? OnCloseButton => null;

    public IButton CloseButton => _close;
    public UiNode CloseButtonNode => _close;

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string Icon { get => _icon.Icon; set => _icon.Icon = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string CloseButtonText { get => _closeLabel.Text; set => _closeLabel.Text = value; }

    /// <summary>Greyed and deaf while the pop-up waits before it lets the player on.</summary>
    public bool CanClose { get => _close.Interactable; set => _close.Interactable = value; }
}

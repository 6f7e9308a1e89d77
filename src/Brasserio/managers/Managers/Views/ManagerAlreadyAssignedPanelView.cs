/*
 * Lays out the dialog inside the shared message frame, from top to bottom: title, manager card,
 * the row with the old area, an arrow and the new area, then the question, the description and two
 * footer buttons. The constructor places everything at fixed offsets. Texts and area sprites
 * arrive later through properties that write straight to the nodes. The view decides nothing
 * itself; it exposes the card and the buttons for a controller to fill and subscribe to.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Managers.Views;

/// <summary>Asks before a manager who works in another area moves: its card, the area it leaves and the one it goes to.</summary>
public sealed class ManagerAlreadyAssignedPanelView : PanelView
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance members can't be used
    /// yet.
    /// </summary>
    public static readonly Vector2 Size = new(720, 520);

    private readonly UiText _titleText;
    private readonly UiText _previousAreaNameText;
    private readonly UiImage _previousAreaImage;
    private readonly UiText _nextAreaNameText;
    private readonly UiImage _nextAreaImage;
    private readonly UiText _areYouSureText;
    private readonly UiText _assignDescriptionText;
    private readonly UiText _cancelButtonText;
    private readonly UiText _assignButtonText;

    public ManagerAlreadyAssignedPanelView(PanelCanvas canvas, SkeletonData skeleton) : base(MessagePanelLayout.Frame(canvas, "ManagerAlreadyAssignedPanel", Size))
    {
        var content = BasicPanelView.Content;
        // The padding is taken off both sides: with a padding of 20, for example, 680 of the 720
        // would remain.
        var width = Size.X - 2 * Theme.PanelPadding;
        _titleText = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        // The card only shows the manager here, so it gets no open button.
        AssignableManagerItemView = content.Add(new AssignableManagerItemView(new(150f, 196f), skeleton, withOpenButton: false)
            { Anchor = Anchors.TopCentre, Position = new(0f, MessagePanelLayout.TitleHeight + Theme.Spacing) });
        // Top of the area row: the title, the card's height of 196, and one spacing above and one
        // below the card. The 196 repeats the height passed to the card, so the two must change
        // together. Everything lower down is placed relative to this value.
        var areasY = MessagePanelLayout.TitleHeight + 196f + 2 * Theme.Spacing;
        (_previousAreaImage, _previousAreaNameText) = Area(content, "Previous", new(-width / 4f, areasY));
        (_nextAreaImage, _nextAreaNameText) = Area(content, "Next", new(width / 4f, areasY));
        // Sits at x 0, midway between the two areas, which are placed a quarter of the width to
        // either side.
        content.Add(new UiText("Arrow", ">") { FontSize = Theme.FontTitle, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(60f, 48f), Position = new(0f, areasY) });
        // Starts 60 below the top of the area row, whose icon and name are 44 high. Its own 32
        // brings it to 92, exactly where the description begins.
        _areYouSureText = content.Add(new UiText("AreYouSure") { FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, 32f), Position = new(0f, areasY + 60f) });
        _assignDescriptionText = content.Add(new UiText("Description")
            { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(width, 28f), Position = new(0f, areasY + 92f) });
        (CancelButton, _cancelButtonText) = PanelFooterButton.AddPlain(content, "Cancel", Theme.ButtonSecondary, -1);
        (AssignButton, _assignButtonText) = PanelFooterButton.AddPlain(content, "Assign", Theme.ButtonConfirm, 1);
    }

    public AssignableManagerItemView AssignableManagerItemView { get; }
    public ReactiveButton CancelButton { get; }
    public ReactiveButton AssignButton { get; }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string PreviousAreaNameText { get => _previousAreaNameText.Text; set => _previousAreaNameText.Text = value; }
    public string NextAreaNameText { get => _nextAreaNameText.Text; set => _nextAreaNameText.Text = value; }
    public string AreYouSureText { get => _areYouSureText.Text; set => _areYouSureText.Text = value; }
    public string AssignDescriptionText { get => _assignDescriptionText.Text; set => _assignDescriptionText.Text = value; }
    public string CancelButtonText { get => _cancelButtonText.Text; set => _cancelButtonText.Text = value; }
    public string AssignButtonText { get => _assignButtonText.Text; set => _assignButtonText.Text = value; }
    /// <summary>
    /// Write-only, like the next one: the icon is chosen outside the view and never read back
    /// through it.
    /// </summary>
    public UiSprite PreviousAreaSprite { set => _previousAreaImage.Sprite = value; }
    public UiSprite NextAreaSprite { set => _nextAreaImage.Sprite = value; }

    /// <summary>
    /// Builds the icon and name of one area around a shared position. The icon goes 80 to the left
    /// and the name 36 to the right, so an x of 170 gives 90 and 206, while y is kept. The nodes
    /// are returned so that the constructor can store them in its readonly fields.
    /// </summary>
    private static (UiImage Icon, UiText Name) Area(UiNode content, string name, Vector2 position)
    {
        var icon = content.Add(new UiImage(name + "AreaIcon") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(44f), Position = position with { X = position.X - 80f } });
        var text = content.Add(new UiText(name + "AreaName")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopCentre, Size = new(180f, 44f), Position = position with { X = position.X + 36f } });
        return (icon, text);
    }
}

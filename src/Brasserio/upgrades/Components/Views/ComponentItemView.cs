/*
 * Builds one row of the component list as a small tree of UI nodes: a button stretched over the
 * row carries the icon, name, unlock mark and level plate, and a separate anchor node spans the
 * same area. The constructor creates the nodes once and fixes their layout. After that the row
 * changes through its properties, which pass straight to the nodes, so it keeps no copy of what it
 * shows. It does not decide between the unlock mark and the level plate, which share the right
 * edge; its user has to show the fitting one.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Components.Views;

/// <summary>One component in the upgrades tab's list: its icon and name, a mark while it is not bought yet, and its level.</summary>
public sealed class ComponentItemView : UiNode
{
    public const float Height = 72f;
    /// <summary>
    /// Sets both the level plate's width and the space the name leaves free on the right, so the
    /// two move together. The name's right inset is the plate's margin, this width and one more
    /// spacing as a gap.
    /// </summary>
    private const float LevelWidth = 112f;

    private readonly UiImage _iconImage;
    private readonly UiImage _unlockImage;
    private readonly UiImage _levelBackgroundImage;
    private readonly UiText _levelText;
    private readonly UiText _nameText;

    public ComponentItemView(int componentId, float width) : base($"Component{componentId}")
    {
        ComponentId = componentId;
        Size = new(width, Height);
        SelectButton = Add(new ReactiveButton("Select", UiSprite.Rounded(Palette.White, Theme.Corner)));
        SelectButton.Stretch();
        SelectButton.OutlineColour = Theme.PanelOutline;
        SelectButton.OutlineThickness = 2f;
        // Starts without a sprite; the caller supplies one through IconImage. Like the button's
        // other children it ignores raycasts, so a tap on it reaches the button.
        _iconImage = SelectButton.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f), Size = new(Theme.IconSize) });
        // Between the icon and the level, wrapped to two lines and shrunk where a long name needs it.
        _nameText = SelectButton.Add(new UiText("Name")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true,
            RaycastTarget = false, FillParent = new Thickness(2 * Theme.Spacing + Theme.IconSize, Theme.SpacingSmall, 2 * Theme.Spacing + LevelWidth, Theme.SpacingSmall),
        });
        // Has the same anchor, pivot and position as the level plate below, so the two overlap
        // when both are visible.
        _unlockImage = SelectButton.Add(new UiImage("Unlock", UiSprite.Circle(Palette.White))
            { RaycastTarget = false, Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(Theme.IconSizeSmall) });
        _unlockImage.Add(new UiText("Plus", "+") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false }).Stretch();
        _levelBackgroundImage = SelectButton.Add(new UiImage("LevelBackground", UiSprite.Rounded(Palette.White, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(LevelWidth, 36f) });
        _levelText = _levelBackgroundImage.Add(new UiText("Level")
            { FontSize = Theme.FontSmall, Renderer = RichLabelRenderer.SingleLine, Colour = Theme.TextOnButton, RaycastTarget = false });
        _levelText.Stretch();
        // The whole row: the tutorial's hole is its anchor's rectangle, and a player taps the icon or the level.
        TutorialAnchor = Add(new UiNode("TutorialAnchor") { RaycastTarget = false });
        TutorialAnchor.Stretch();
    }

    public int ComponentId { get; }
    public ReactiveButton SelectButton { get; }
    public UiNode TutorialAnchor { get; }
    /// <summary>
    /// These properties hand out the nodes themselves, so a caller can set sprite, colour or
    /// visibility directly.
    /// </summary>
    public UiImage IconImage => _iconImage;
    public UiImage UnlockImage => _unlockImage;
    public UiImage LevelBackgroundImage => _levelBackgroundImage;
    public UiText NameLabel => _nameText;
    public string LevelText { get => _levelText.Text; set => _levelText.Text = value; }
    public string NameText { get => _nameText.Text; set => _nameText.Text = value; }
    /// <summary>
    /// This is the button's own colour, so setting SelectButton.Colour elsewhere overwrites it.
    /// </summary>
    public Rgba BackgroundColour { get => SelectButton.Colour; set => SelectButton.Colour = value; }
}

/*
 * Adds a frame, highlight, fader and assigned badge to the common manager card. Inject hands the
 * card to its controller, whose subscriptions then call the setters and Show methods here. The
 * state is kept only in the nodes' Active flags, which IsSelected and IsAssignedShown read back.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Views;

/// <summary>A small card of the managers tab's row: framed, faded unless selected, with a badge while the manager works somewhere.</summary>
public sealed class SmallManagerItemView : ManagerItemView
{
    public static readonly Vector2 DefaultSize = new(96f, 124f);
    /// <summary>
    /// Enlarges 96 by 124 to about 103.7 by 133.9, which is still below the 136 height of the tab's
    /// row.
    /// </summary>
    public static readonly Vector2 SelectedScale = new(1.08f);

    private readonly UiImage _frame;
    private readonly UiNode _fader;
    private readonly UiNode _highlight;
    private readonly UiNode _assigned;
    private readonly UiText _assignedText;

    public SmallManagerItemView(ManagerId managerId, SkeletonData skeleton) : base($"Manager{managerId}", managerId, DefaultSize, skeleton, withOpenButton: true)
    {
        _frame = CardRoot.Add(new UiImage("Frame", UiSprite.Rounded(Palette.Clear, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        _frame.OutlineThickness = 3f;
        // The negative inset lets the highlight reach 4 beyond the card on each side, so its
        // outline surrounds the frame.
        _highlight = CardRoot.Add(new UiImage("Highlight", UiSprite.Rounded(Palette.Clear, Theme.Corner)) { RaycastTarget = false, FillParent = new Thickness(-4f) });
        ((UiImage)_highlight).OutlineColour = Palette.Warning;
        ((UiImage)_highlight).OutlineThickness = 4f;
        _fader = CardRoot.Add(new UiImage("Fader", UiSprite.Rounded(Palette.Panel with { A = 110 }, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        _assigned = CardRoot.Add(new UiImage("Assigned", UiSprite.Rounded(Palette.Ink, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(DefaultSize.X - 8f, 24f), Position = new(0f, -4f) });
        _assignedText = _assigned.Add(new UiText("Text") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });
    }

    public SmallManagerItemController? Controller { get; private set; }
    public bool IsSelected => _highlight.Active;
    public bool IsAssignedShown => _assigned.Active;

    public Rgba FrameColor { get => _frame.OutlineColour; set => _frame.OutlineColour = value; }
    public string AssignedText { get => _assignedText.Text; set => _assignedText.Text = value; }

    /// <summary>
    /// Stores the controller before binding, since SetView reads this view and pushes current
    /// values into it straight away.
    /// </summary>
    public void Inject(SmallManagerItemController controller)
    {
        Controller = controller;
        controller.SetView(this);
    }

    /// <summary>
    /// Fader and highlight are always opposites here, and the scale is set in both cases, so a
    /// deselected card returns to normal size.
    /// </summary>
    public void SetIsSelected(bool isSelected)
    {
        _fader.Active = !isSelected;
        _highlight.Active = isSelected;
        Scale = isSelected ? SelectedScale : Vector2.One;
    }

    /// <summary>
    /// Hides the whole card, which changes the number of active cards that the tab's FitRow counts.
    /// </summary>
    public void ShowUnlocked(bool show) => Active = show;

    public void ShowAssigned(bool show) => _assigned.Active = show;
}

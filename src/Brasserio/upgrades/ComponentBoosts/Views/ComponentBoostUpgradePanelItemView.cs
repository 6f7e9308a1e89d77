/*
 * Lays out one catalogue row inside a single select button stretched over it, so the row as a
 * whole is the tap target and its texts, bar and label ignore raycasts. The constructor fixes id,
 * size and step count; afterwards texts, colours and visibility are set through the properties,
 * and progress is drawn into LevelImages. The recommended label and the truck start hidden until
 * their Show properties are set.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>One boost in a catalogue tab: its name, the recommended label, its level steps and the truck while its delivery runs.</summary>
public sealed class ComponentBoostUpgradePanelItemView : UiNode
{
    public const float Height = 64f;
    private const float BarWidth = 10f;
    private const float StepWidth = 16f;

    private readonly UiText _titleText;
    private readonly UiText _recommendedText;
    private readonly UiImage _recommended;
    private readonly UiImage _bar;
    private readonly TruckIcon _truck;

    public ComponentBoostUpgradePanelItemView(ComponentBoostId id, float width, int levelSteps) : base($"Boost{id}")
    {
        ComponentBoostId = id;
        Size = new(width, Height);
        SelectButton = Add(new ReactiveButton("Select", UiSprite.Rounded(Palette.White, Theme.Corner)) { OutlineColour = Theme.PanelOutline, OutlineThickness = 2f });
        SelectButton.Stretch();
        // Anchored to both the top and the bottom left corner, so the Y size is a difference from
        // the row's height: 64 less SpacingSmall at each end.
        _bar = SelectButton.Add(new UiImage("Bar", UiSprite.Rounded(Palette.White, Theme.CornerSmall)) { RaycastTarget = false, AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.BottomLeft, Pivot = Pivots.MiddleLeft, Size = new(BarWidth, -2 * Theme.SpacingSmall), Position = new(Theme.SpacingSmall, 0f) });
        var textLeft = BarWidth + Theme.Spacing * 1.5f;
        // The title takes the upper 32 of the 64 and half the row's width, 280 in the catalogue's
        // 560; the recommended label sits below it at the same left edge.
        _titleText = SelectButton.Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(textLeft, Theme.SpacingSmall), Size = new(width * 0.5f, Height * 0.5f) });
        _recommended = SelectButton.Add(new UiImage("Recommended", UiSprite.Rounded(Palette.Warning, Theme.CornerSmall)) { RaycastTarget = false, Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Position = new(textLeft, -Theme.SpacingSmall), Size = new(130f, 22f), Active = false });
        _recommendedText = _recommended.Add(new UiText("Label") { FontSize = Theme.FontSmall, Colour = Theme.Text, RaycastTarget = false });
        _recommendedText.Stretch();
        // The offset keeps room for the 36-wide truck, which stands Spacing from the edge: the
        // steps end Spacing + 4 to the left of it. That room stays reserved while the truck is
        // hidden, so the steps don't jump when a delivery starts.
        LevelImages = SelectButton.Add(new LevelImagesView(levelSteps, StepWidth, 12f) { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-(Theme.Spacing * 2 + 40f), 0f) });
        _truck = SelectButton.Add(new TruckIcon("Truck") { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(36f, 26f), Active = false });
    }

    public ComponentBoostId ComponentBoostId { get; }
    public ReactiveButton SelectButton { get; }
    public LevelImagesView LevelImages { get; }

    public string TitleText { set => _titleText.Text = value; get => _titleText.Text; }
    public string RecommendedText { set => _recommendedText.Text = value; }
    public bool ShowRecommended { set => _recommended.Active = value; get => _recommended.Active; }
    public Rgba BackgroundColor { set => SelectButton.Colour = value; get => SelectButton.Colour; }
    public Rgba BarImageColor { set => _bar.Colour = value; get => _bar.Colour; }
    public Rgba TruckImageColor { set => _truck.Colour = value; get => _truck.Colour; }
    public bool ShowTruck { set => _truck.Active = value; get => _truck.Active; }
}

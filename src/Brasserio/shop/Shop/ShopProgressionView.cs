/*
 * Builds a display-only bar with a minimum label at its left end, a maximum label at its right and
 * the current amount above it. The constructor lays everything out once from the given width;
 * afterwards the properties pass texts and the slider value straight to the child nodes. Nothing
 * here works out the value from the texts, so whoever fills the view must keep them in step.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.PermanentIncomeBoost;

namespace Brasserio.Features.Shop;

/// <summary>A section's progress bar under its title: where the player stands between the least and the most on sale.</summary>
public sealed class ShopProgressionView : UiNode, IShopProgressionView
{
    /// <summary>
    /// ShopSectionView adds this to the top of its item row, so the space stays reserved even while
    /// the bar is hidden.
    /// </summary>
    public const float Height = 44f;
    /// <summary>
    /// Taken off both ends: a width of 600 leaves 360 for the current text, and 360 less two
    /// spacings for the bar.
    /// </summary>
    private const float LabelWidth = 120f;

    private readonly UiNode _sliderParent;
    private readonly UiSlider _slider;
    private readonly UiText _minSliderText;
    private readonly UiText _maxSliderText;
    private readonly UiText _currentSliderText;

    public ShopProgressionView(float width) : base("Progression")
    {
        Size = new Vector2(width, Height);
        // Holds the bar and labels so that IsVisible can switch them off while this node keeps its
        // own size and active state.
        _sliderParent = Add(new UiNode("SliderParent") { FillParent = Thickness.Zero });
        _currentSliderText = _sliderParent.Add(new UiText("Current")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Size = new(width - 2 * LabelWidth, 20f),
        });
        _minSliderText = _sliderParent.Add(Edge("Min", Anchors.BottomLeft, TextAnchor.MiddleLeft));
        _maxSliderText = _sliderParent.Add(Edge("Max", Anchors.BottomRight, TextAnchor.MiddleRight));
        _slider = _sliderParent.Add(new UiSlider("Slider")
        {
            Interactable = false, ShowHandle = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre,
            Size = new(width - 2 * LabelWidth - 2 * Theme.Spacing, Theme.SliderHeight), Position = new(0f, -3f),
        });
        _slider.FillColour = Palette.Cash;
    }

    /// <summary>The bar and its labels, shown or hidden together; the section keeps its place either way.</summary>
    public bool IsVisible { get => _sliderParent.Active; set => _sliderParent.Active = value; }
    public string MinSliderText { get => _minSliderText.Text; set => _minSliderText.Text = value; }
    public string MaxSliderText { get => _maxSliderText.Text; set => _maxSliderText.Text = value; }
    public string CurrentSliderText { get => _currentSliderText.Text; set => _currentSliderText.Text = value; }
    public float SliderValue { get => _slider.Value; set => _slider.Value = value; }

    private static UiText Edge(string name, Vector2 anchor, TextAnchor alignment) => new(name)
    {
        FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Alignment = alignment,
        Anchor = anchor, Size = new(LabelWidth, 22f),
    };
}

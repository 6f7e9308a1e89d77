/*
 * Shows one named amount on a tinted background. The constructor adds the line to its parent, and
 * SetStatistic later fills in the name, the amount and the tint in one call, so the three always
 * belong to the same figure.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Management;

/// <summary>One line of daily figures: its name and its signed amount on a background that says gain or cost.</summary>
public sealed class StatisticsEntryView
{
    public const float Height = 36f;

    /// <summary>
    /// Both tints are partly transparent, so what lies behind the line shows through.
    /// </summary>
    private static readonly Rgba PositiveColor = Palette.Cash.WithAlpha(0.3f);
    private static readonly Rgba NegativeColor = Palette.Danger.WithAlpha(0.25f);

    private readonly UiImage _backgroundImage;
    private readonly UiText _amountText;
    private readonly UiText _statisticsNameText;

    public StatisticsEntryView(UiNode parent, string name, float width)
    {
        _backgroundImage = parent.Add(new UiImage(name, UiSprite.Rounded(PositiveColor, Theme.CornerSmall)) { RaycastTarget = false, Size = new(width, Height) });
        // The insets split the line in the middle: at a width of 400 the name ends at 200, where
        // the amount's area begins, and each keeps one spacing from its outer edge.
        _statisticsNameText = _backgroundImage.Add(new UiText("Name")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, FillParent = new Thickness(Theme.Spacing, 0f, width / 2f, 0f) });
        _amountText = _backgroundImage.Add(new UiText("Amount")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleRight, Renderer = RichLabelRenderer.SingleLine, FillParent = new Thickness(width / 2f, 0f, Theme.Spacing, 0f) });
    }

    public UiNode Root => _backgroundImage;
    public string NameText => _statisticsNameText.Text;
    public string AmountText => _amountText.Text;
    public bool IsPositive { get; private set; }
    public bool IsVisible { set => _backgroundImage.Active = value; get => _backgroundImage.Active; }

    /// <summary>
    /// The amount is shown as given, so the caller puts in the sign; isPositive picks the
    /// background and is not checked against the text.
    /// </summary>
    public void SetStatistic(string nameText, string amountText, bool isPositive)
    {
        _statisticsNameText.Text = nameText;
        _amountText.Text = amountText;
        IsPositive = isPositive;
        _backgroundImage.Sprite = UiSprite.Rounded(isPositive ? PositiveColor : NegativeColor, Theme.CornerSmall);
    }
}

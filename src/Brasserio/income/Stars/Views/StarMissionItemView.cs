/*
 * Builds the row once in its constructor and afterwards only passes values through to the nodes it
 * kept. The root is added to the given parent at once, so the row is on screen until IsVisible is
 * set to false. Texts, bar and visibility are separate properties with no link between them; the
 * caller sets each one and keeps them in step.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Stars.Views;

/// <summary>The mission panel's next-star row: a star, the star to reach, and a bar of the experience toward it.</summary>
public sealed class StarMissionItemView : IStarMissionItemView
{
    public const float Height = 84f;
    private const float ImageSize = 64f;
    private const float ProgressTextWidth = 140f;

    private readonly UiNode _root;
    private readonly UiText _descriptionText;
    private readonly UiSlider _progress;
    private readonly UiText _progressText;

    public StarMissionItemView(UiNode parent, float width, Vector2 position)
    {
        // The disc takes one spacing and its 64 units, then another spacing follows before the
        // texts. The bar gives up this offset, the 140 of the progress text and two more spacings,
        // one between bar and text and one at the right edge. The width passed in must therefore
        // exceed 204 plus four spacings, or the bar has no room.
        var textLeft = 2 * Theme.Spacing + ImageSize;
        var root = parent.Add(new UiImage(nameof(StarMissionItemView), UiSprite.Rounded(Palette.Panel, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Size = new(width, Height), Position = position, RaycastTarget = false,
            Children =
            {
                new UiImage("Image", UiSprite.Circle(Palette.Wall))
                {
                    Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(ImageSize), Position = new(Theme.Spacing, 0f), RaycastTarget = false,
                    Children = { new UiInlineIcon("Star", "StarFullHUD_Gold") { Anchor = Anchors.Centre, Size = new(Theme.IconSizeSmall + Theme.SpacingSmall) } },
                },
                (_descriptionText = new UiText("Description")
                {
                    FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.LowerLeft, RaycastTarget = false,
                    FillParent = new Thickness(textLeft, Theme.SpacingSmall, Theme.Spacing, Height / 2f),
                }),
                (_progress = new UiSlider("Progress")
                {
                    Interactable = false, ShowHandle = false, RaycastTarget = false, Anchor = Anchors.BottomLeft, Pivot = Pivots.MiddleLeft,
                    Size = new(width - textLeft - ProgressTextWidth - 2 * Theme.Spacing, Theme.SliderHeight), Position = new(textLeft, -Height / 4f),
                }),
                (_progressText = new UiText("ProgressText")
                {
                    FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleRight, RaycastTarget = false,
                    Anchor = Anchors.BottomRight, Pivot = Pivots.MiddleRight, Size = new(ProgressTextWidth, Height / 2f), Position = new(-Theme.Spacing, -Height / 4f),
                }),
            },
        });
        // The outline is set through the local, which is still typed as an image; the field keeps
        // only the node that IsVisible needs.
        root.OutlineColour = Theme.PanelOutline;
        root.OutlineThickness = 2f;
        _root = root;
    }

    public bool IsVisible { get => _root.Active; set => _root.Active = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    /// <summary>
    /// Goes to the slider as it is, without scaling or clamping here, and leaves ProgressText
    /// untouched.
    /// </summary>
    public float Progress { get => _progress.Value; set => _progress.Value = value; }
    public string ProgressText { get => _progressText.Text; set => _progressText.Text = value; }
}

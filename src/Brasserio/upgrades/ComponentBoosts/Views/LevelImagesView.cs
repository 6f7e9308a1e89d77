/*
 * Lays out a fixed number of equal step images in a row and exposes them through Images for others
 * to style.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>A row of level steps, each reached or still open.</summary>
public sealed class LevelImagesView : UiLayoutGroup
{
    private readonly UiImage[] _images;

    public LevelImagesView(int steps, float stepWidth, float stepHeight) : base("LevelImages", LayoutAxis.Horizontal)
    {
        Spacing = 3f;
        RaycastTarget = false;
        // Reads Spacing, so that is set first. Four steps of 10 take 40 + 3 * 3 = 49; zero steps
        // take 0.
        Size = new(steps * stepWidth + Math.Max(0, steps - 1) * Spacing, stepHeight);
        _images = Enumerable.Range(0, steps).Select(i => Add(new UiImage($"Step{i}") { RaycastTarget = false, Size = new(stepWidth, stepHeight) })).ToArray();
    }

    public IReadOnlyList<UiImage> Images => _images;
}

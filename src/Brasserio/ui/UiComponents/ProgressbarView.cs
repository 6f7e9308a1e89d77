/*
 * Stretches a FillBarRenderer over its own area and passes progress to it through a property
 * block.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

/// <summary>A progress bar whose fill is a shader value of its renderer.</summary>
public sealed class ProgressbarView : UiNode
{
    private readonly FillBarRenderer _progressbar;
    private readonly MaterialPropertyBlock _propertyBlock = new();

    public ProgressbarView(string name = "Progressbar") : base(name)
    {
        _progressbar = Add(new FillBarRenderer());
        _progressbar.Stretch();
        _progressbar.Colour = Theme.SliderFill;
    }

    public FillBarRenderer Renderer => _progressbar;

    public float Progress
    {
        set
        {
            // The renderer keeps a copy of the block, so storing the value is not enough: the
            // block must be handed over again each time. The renderer clamps what it draws, so 1.3
            // shows as a full bar.
            _propertyBlock.SetFloat(FillBarRenderer.FillProperty, value);
            _progressbar.SetPropertyBlock(_propertyBlock);
        }
    }

    public bool Visible
    {
        set => Active = value;
    }
}

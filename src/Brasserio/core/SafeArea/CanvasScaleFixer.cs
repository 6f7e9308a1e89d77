using System.Numerics;
using Brasserio.Engine.Screen;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.SafeArea;

/// <summary>
/// Keeps a canvas laid out for 9:16 from shrinking on taller screens: when made and then every frame it
/// stretches the canvas's reference height to the screen's shape. It lives under the node it was made for.
/// </summary>
public sealed class CanvasScaleFixer : UiNode, IUiUpdating
{
    public const float KFloatEpsilon = CanvasHeightAdjuster.KFloatEpsilon;

    private readonly CanvasHeightAdjuster _canvas;
    private readonly IScreenInfo _screen;

    /// <exception cref="NullReferenceException">The node is on no canvas with a reference resolution.</exception>
    public CanvasScaleFixer(UiNode canvas, IScreenInfo screen) : base(nameof(CanvasScaleFixer))
    {
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _canvas = CanvasHeightAdjuster.For(canvas);
        canvas.Add(this);
        _canvas.Apply(_screen);
    }

    public Vector2 OriginalReferenceResolution => _canvas.OriginalReferenceResolution;
    public float HeightIncreaseFactor => _canvas.HeightIncreaseFactor;

    public void OnUpdate(float deltaSeconds) => _canvas.Apply(_screen);
}

using System.Numerics;
using Brasserio.Engine.Screen;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.SafeArea;

/// <summary>
/// Keeps a canvas's content clear of the screen's cut-outs: every frame it fits the canvas height to the
/// screen (as <see cref="CanvasScaleFixer"/> does) and moves the content's top and bottom edges in by the
/// safe-area heights, less what the layout already leaves free there.
/// </summary>
public sealed class SafeAreaUIFixer : UiNode, IUiUpdating
{
    public const float KFloatEpsilon = CanvasHeightAdjuster.KFloatEpsilon;

    private readonly UiNode _contentRectTransform;
    private readonly CanvasHeightAdjuster _canvasScaler;
    private readonly IScreenInfo _screen;
    private readonly bool _adjustTop;
    private readonly bool _adjustBottom;
    private readonly float _topOffsetAdjust;
    private readonly float _bottomOffsetAdjust;
    private float _previousTopSafeAreaHeight;
    private float _previousBottomSafeAreaHeight;
    private float _previousUnitsPerPixel = float.NaN;
    private const float UnitsPerPixelTolerance = 1e-4f;

    /// <param name="canvas">The canvas node; its root's reference resolution is the canvas scaler.</param>
    /// <param name="content">The area to inset, stretched over its parent.</param>
    /// <param name="topOffsetAdjust">Screen pixels at the top the layout already keeps free.</param>
    /// <param name="bottomOffsetAdjust">Screen pixels at the bottom the layout already keeps free.</param>
    /// <exception cref="NullReferenceException">The node is on no canvas with a reference resolution.</exception>
    public SafeAreaUIFixer(UiNode canvas, UiNode content, IScreenInfo screen, bool adjustTop = true, bool adjustBottom = true,
        float topOffsetAdjust = 0f, float bottomOffsetAdjust = 0f) : base(nameof(SafeAreaUIFixer))
    {
        _contentRectTransform = content ?? throw new ArgumentNullException(nameof(content));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _canvasScaler = CanvasHeightAdjuster.For(canvas);
        _adjustTop = adjustTop;
        _adjustBottom = adjustBottom;
        _topOffsetAdjust = topOffsetAdjust;
        _bottomOffsetAdjust = bottomOffsetAdjust;
        canvas.Add(this);
    }

    public Vector2 OriginalReferenceResolution => _canvasScaler.OriginalReferenceResolution;

    /// <summary>Runs the frame's fitting now; the interface update calls it every frame.</summary>
    public void Apply()
    {
        _canvasScaler.Apply(_screen);
        var unitsPerPixel = _canvasScaler.CanvasHeightOf(1f, _screen);
        if (float.IsNaN(_previousUnitsPerPixel) || MathF.Abs(unitsPerPixel - _previousUnitsPerPixel) > UnitsPerPixelTolerance)
        {
            // A resized window or a taller canvas changes what a pixel is in canvas units: an inset set in the old units is stale.
            _previousUnitsPerPixel = unitsPerPixel;
            if (MathF.Abs(_previousTopSafeAreaHeight) > KFloatEpsilon) _previousTopSafeAreaHeight = float.NaN;
            if (MathF.Abs(_previousBottomSafeAreaHeight) > KFloatEpsilon) _previousBottomSafeAreaHeight = float.NaN;
        }

        var top = SafeAreaHelper.TopSafeAreaHeightOf(_screen);
        if (_adjustTop && Changed(top, _previousTopSafeAreaHeight))
        {
            _previousTopSafeAreaHeight = top;
            RectOffsets.SetTop(_contentRectTransform, Inset(top, _topOffsetAdjust));
        }

        var bottom = SafeAreaHelper.BottomSafeAreaHeightOf(_screen);
        if (_adjustBottom && Changed(bottom, _previousBottomSafeAreaHeight))
        {
            _previousBottomSafeAreaHeight = bottom;
            RectOffsets.SetBottom(_contentRectTransform, Inset(bottom, _bottomOffsetAdjust));
        }
    }

    public void OnUpdate(float deltaSeconds) => Apply();

    private static bool Changed(float now, float previous) => float.IsNaN(previous) || MathF.Abs(now - previous) > KFloatEpsilon;

    private float Inset(float safeAreaPixels, float coveredPixels) =>
        MathF.Max(0f, _canvasScaler.CanvasHeightOf(safeAreaPixels, _screen) - _canvasScaler.CanvasHeightOf(coveredPixels, _screen));
}

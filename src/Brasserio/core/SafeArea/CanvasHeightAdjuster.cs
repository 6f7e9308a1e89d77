using System.Numerics;
using Brasserio.Engine.Screen;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.SafeArea;

/// <summary>
/// Gives a screen taller than 9:16 a taller canvas instead of a smaller interface: the reference height
/// grows with the screen's height-to-width ratio, the width stays.
/// </summary>
internal sealed class CanvasHeightAdjuster
{
    public const float KFloatEpsilon = 0.01f;
    private const float PortraitWidthToHeight = 9f / 16f;

    private readonly UiRoot _canvasScaler;
    private readonly Vector2 _originalReferenceResolution;
    private float _previousHeightIncreaseFactor = 1f;

    private CanvasHeightAdjuster(UiRoot canvasScaler, Vector2 originalReferenceResolution)
    {
        _canvasScaler = canvasScaler;
        _originalReferenceResolution = originalReferenceResolution;
    }

    public UiRoot CanvasScaler => _canvasScaler;
    public Vector2 OriginalReferenceResolution => _originalReferenceResolution;
    public float HeightIncreaseFactor => _previousHeightIncreaseFactor;

    /// <summary>The scaler of the canvas the node sits on, remembering its reference resolution as it is now.</summary>
    public static CanvasHeightAdjuster For(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var root = node as UiRoot ?? node.Root;
        if (root?.ReferenceResolution is not { } reference)
            throw new NullReferenceException("No canvas scaler found on object: " + node.Name);
        return new CanvasHeightAdjuster(root, reference);
    }

    /// <summary>Updates the reference height for the screen; answers whether it changed.</summary>
    public bool Apply(IScreenInfo screen)
    {
        // A minimised window has no shape to fit.
        if (screen.Width <= 0 || screen.Height <= 0) return false;
        var factor = PortraitWidthToHeight / ((float)screen.Width / screen.Height);
        if (MathF.Abs(factor - _previousHeightIncreaseFactor) < KFloatEpsilon) return false;
        factor = MathF.Max(1f, factor);
        _previousHeightIncreaseFactor = factor;
        _canvasScaler.ReferenceResolution = _originalReferenceResolution with { Y = _originalReferenceResolution.Y * factor };
        return true;
    }

    /// <summary>Screen pixels as canvas units of the current reference height.</summary>
    public float CanvasHeightOf(float pixels, IScreenInfo screen)
    {
        if (screen.Height <= 0) return 0f;
        var referenceHeight = (_canvasScaler.ReferenceResolution ?? _originalReferenceResolution).Y;
        return referenceHeight * pixels / screen.Height;
    }
}

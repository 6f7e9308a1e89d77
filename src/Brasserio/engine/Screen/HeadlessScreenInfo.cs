namespace Brasserio.Engine.Screen;

/// <summary>
/// A screen whose size, density and safe area are whatever the host or a test sets; the safe area is the whole screen
/// unless set. It starts at the window's size, so a run without a window lays screens out as the window does.
/// </summary>
public sealed class HeadlessScreenInfo : IScreenInfo
{
    private RectF? _safeArea;

    public HeadlessScreenInfo(int width = 1280, int height = 720, float dpi = 160f)
    {
        Resize(width, height);
        Dpi = dpi;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public float Dpi { get; set; }

    public RectF SafeArea
    {
        get => _safeArea ?? new RectF(0, 0, Width, Height);
        set => _safeArea = value;
    }

    public void Resize(int width, int height)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "A screen has no negative size.");
        Width = width;
        Height = height;
    }

    /// <summary>Insets the safe area from the top and bottom edges, as a phone with a notch and a home bar reports it.</summary>
    public void SetInsets(float top, float bottom, float left = 0f, float right = 0f) =>
        _safeArea = new RectF(left, top, Width - left - right, Height - top - bottom);

    public void ClearSafeArea() => _safeArea = null;
}

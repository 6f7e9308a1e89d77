namespace Brasserio.Engine.Ui;

/// <summary>
/// An image that plays the cells of its sheet, columns by rows in reading order, at its own pace and round again,
/// as a flipbook shader plays a sprite grid. Without a sheet or a pace it shows its sprite as it is.
/// </summary>
public sealed class UiFlipbook : UiImage, IUiUpdating
{
    private IReadOnlyList<UiSprite> _sheet = [];
    private double _seconds;

    public UiFlipbook(string name = "", UiSprite? sprite = null) : base(name, sprite)
    {
    }

    public int Columns { get; private set; }
    public int Rows { get; private set; }
    public float FramesPerSecond { get; private set; }

    /// <summary>The cell on show, counted from 0.</summary>
    public int Frame { get; private set; }

    /// <summary>What the flipbook plays: a sheet of at least columns × rows cells, and its frames a second.</summary>
    public void SetSheet(IReadOnlyList<UiSprite> sheet, int columns, int rows, float framesPerSecond)
    {
        if (columns < 1 || rows < 1) throw new ArgumentOutOfRangeException(nameof(columns), $"A flipbook needs at least one column and one row, not {columns} × {rows}.");
        if (sheet.Count < columns * rows)
            throw new ArgumentException($"A flipbook of {columns} × {rows} needs {columns * rows} cells; its sheet has {sheet.Count}.", nameof(sheet));
        (_sheet, Columns, Rows, FramesPerSecond) = (sheet, columns, rows, framesPerSecond);
        _seconds = 0;
        Show(0);
    }

    public void OnUpdate(float deltaSeconds)
    {
        if (_sheet.Count == 0 || FramesPerSecond <= 0f) return;
        _seconds += deltaSeconds;
        var frame = (int)(_seconds * FramesPerSecond % (Columns * Rows));
        if (frame != Frame) Show(frame);
    }

    private void Show(int frame)
    {
        Frame = frame;
        Sprite = _sheet[frame];
    }
}

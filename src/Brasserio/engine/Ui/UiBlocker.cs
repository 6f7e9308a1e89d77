using Brasserio.Engine.Input;

namespace Brasserio.Engine.Ui;

/// <summary>
/// Covers its parent and swallows every pointer beneath it (behind a panel, during a loading overlay);
/// a tap on it is reported, so a dimmed background can close its panel.
/// </summary>
public class UiBlocker : UiGraphic, IPointerHandler
{
    public UiBlocker(string name = "Blocker", Rgba? colour = null) : base(name)
    {
        Colour = colour ?? Palette.Clear;
        Stretch();
    }

    public event Action? Clicked;

    /// <summary>Whether a tap on it does anything: a catcher that closes what it covers, not a plain blocker.</summary>
    public bool AnswersTaps => Clicked is not null;

    protected internal override bool Draws => Colour.A > 0;

    void IPointerHandler.OnPointerClick(PointerEvent e) => Clicked?.Invoke();

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha) =>
        draw.FillRect(screenRect, Colour.WithAlpha(alpha));
}

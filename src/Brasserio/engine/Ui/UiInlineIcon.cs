using Brasserio.Engine.Text;

namespace Brasserio.Engine.Ui;

/// <summary>One of the shape-drawn inline icons (cash, gem, sun, guest …) as a node of its own.</summary>
public sealed class UiInlineIcon : UiGraphic
{
    public UiInlineIcon(string name, string icon) : base(name)
    {
        Icon = icon;
        RaycastTarget = false;
    }

    public string Icon { get; set; }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        // The icons draw at full strength; a fading parent hides them with its own alpha only when fully gone.
        if (alpha <= 0.01f) return;
        InlineIcons.Draw(draw, Icon, screenRect);
    }
}

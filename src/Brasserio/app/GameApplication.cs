using System.Numerics;
using Brasserio.Engine;

namespace Brasserio;

/// <summary>The game as the hosts run it: owns the frame phases and what the first frame shows.</summary>
public sealed class GameApplication : IFrameHandler
{
    public const string Title = "Brasserio";

    public long Updates { get; private set; }
    public long FixedUpdates { get; private set; }
    public long Draws { get; private set; }
    public bool Paused { get; private set; }

    public void Update(FrameTime time)
    {
        if (Paused) return;
        Updates++;
    }

    public void LateUpdate(FrameTime time) { }

    public void FixedUpdate(FrameTime time)
    {
        if (Paused) return;
        FixedUpdates++;
    }

    public void Draw(IDrawContext draw)
    {
        Draws++;
        draw.Clear(Palette.Background);
        var size = 64f;
        var measured = draw.MeasureText(Title, size);
        var centre = new Vector2(draw.Width / 2f, draw.Height / 2f);
        var card = new RectF(centre.X - measured.X / 2f - 40, centre.Y - 80, measured.X + 80, 160);
        draw.FillRect(card with { Y = card.Y + 6 }, Palette.Shadow, 18);
        draw.FillRect(card, Palette.Panel, 18);
        draw.DrawText(Title, new Vector2(centre.X - measured.X / 2f, centre.Y - 56), size, Palette.Accent);
        const string tagline = "A restaurant that runs itself";
        var taglineSize = draw.MeasureText(tagline, 22);
        draw.DrawText(tagline, new Vector2(centre.X - taglineSize.X / 2f, centre.Y + 24), 22, Palette.InkMuted);
    }

    public bool OnBackPressed() => false;

    public void OnApplicationPause(bool paused) => Paused = paused;

    public void OnApplicationQuit() { }
}

using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;

namespace Brasserio.Services.SceneManagement;

/// <summary>The restaurant's floor under a title bar, until the world view takes its place.</summary>
public sealed class GameSceneView : ISceneView
{
    public const float TitleBarHeight = 56f;
    private const float TileSize = 64f;

    private readonly string _restaurantName;
    private readonly string _versionLine;

    public GameSceneView(string restaurantName, string versionLine)
    {
        _restaurantName = restaurantName;
        _versionLine = versionLine;
    }

    public void Draw(IDrawContext draw)
    {
        draw.FillRect(new RectF(0, 0, draw.Width, draw.Height), Palette.Floor);
        var tile = Palette.PanelBorder with { A = 60 };
        for (var y = TitleBarHeight; y < draw.Height; y += TileSize)
            for (var x = ((int)((y - TitleBarHeight) / TileSize) % 2) * TileSize; x < draw.Width; x += TileSize * 2)
                draw.FillRect(new RectF(x, y, TileSize, TileSize), tile);

        draw.FillRect(new RectF(0, 0, draw.Width, TitleBarHeight), Palette.Wall);
        draw.FillRect(new RectF(0, TitleBarHeight, draw.Width, 4), Palette.Shadow);
        var size = SceneViewText.BodySize + 6;
        var titleY = (TitleBarHeight - draw.MeasureText(GameTitle.Name, size).Y) / 2f;
        draw.DrawText(GameTitle.Name, new Vector2(SceneViewText.Margin, titleY), size, Palette.TextOnDark);
        var restaurant = draw.MeasureText(_restaurantName, SceneViewText.BodySize);
        draw.DrawText(_restaurantName, new Vector2(draw.Width - restaurant.X - SceneViewText.Margin, (TitleBarHeight - restaurant.Y) / 2f),
            SceneViewText.BodySize, Palette.TextOnDark);
        SceneViewText.VersionLine(draw, _versionLine, Palette.InkMuted);
    }
}

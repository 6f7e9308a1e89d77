using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;

namespace Brasserio.Services.SceneManagement;

/// <summary>
/// The restaurant's room seen from above under a title bar: a back wall, a tiled floor framed by walls with the
/// entrance at the bottom, until the world view takes its place. The HUD draws over it.
/// </summary>
public sealed class GameSceneView : ISceneView
{
    public const float TitleBarHeight = 56f;
    private const float TileSize = 48f;
    private const float RoomMargin = 24f;
    /// <summary>The band under the room, where the version line sits.</summary>
    public const float BottomBand = 44f;
    private const float WallThickness = 10f;
    private const float BackWallHeight = 64f;
    private const float EntranceWidth = 160f;

    private static readonly Rgba BackWall = Rgba.FromHex(0xA8876B);
    private static readonly Rgba Skirting = Rgba.FromHex(0x8A6A52);
    private static readonly Rgba TileDark = Rgba.FromHex(0xDCCBB0);
    private static readonly Rgba WindowGlass = Rgba.FromHex(0xBFD9E6);
    private const float WindowWidth = 120f;

    private readonly string _restaurantName;
    private readonly string _versionLine;

    public GameSceneView(string restaurantName, string versionLine)
    {
        _restaurantName = restaurantName;
        _versionLine = versionLine;
    }

    public void Draw(IDrawContext draw)
    {
        draw.FillRect(new RectF(0, 0, draw.Width, draw.Height), Palette.Background);
        DrawRoom(draw, new RectF(RoomMargin, TitleBarHeight + RoomMargin, draw.Width - 2 * RoomMargin, draw.Height - TitleBarHeight - RoomMargin - BottomBand));
        DrawTitleBar(draw);
        SceneViewText.VersionLine(draw, _versionLine, Palette.PanelBorder);
    }

    private static void DrawRoom(IDrawContext draw, RectF room)
    {
        if (room.Width <= 0 || room.Height <= BackWallHeight) return;
        draw.FillRect(room.Inflate(WallThickness), Palette.Wall, WallThickness);
        draw.FillRect(room, Palette.Floor);

        var floor = new RectF(room.X, room.Y + BackWallHeight, room.Width, room.Height - BackWallHeight);
        draw.PushClip(floor);
        for (var row = 0; floor.Y + row * TileSize < floor.Bottom; row++)
            for (var column = row % 2; floor.X + column * TileSize < floor.Right; column += 2)
                draw.FillRect(new RectF(floor.X + column * TileSize, floor.Y + row * TileSize, TileSize, TileSize), TileDark);
        draw.PopClip();

        draw.FillRect(new RectF(room.X, room.Y, room.Width, BackWallHeight), BackWall);
        draw.FillRect(new RectF(room.X, room.Y + BackWallHeight - 6, room.Width, 6), Skirting);
        var windows = Math.Max(1, (int)(room.Width / (WindowWidth * 3)));
        for (var n = 0; n < windows; n++)
        {
            var centre = room.X + room.Width * (n + 0.5f) / windows;
            var frame = new RectF(centre - WindowWidth / 2f, room.Y + 10, WindowWidth, BackWallHeight - 26);
            draw.FillRect(frame, Skirting, 4);
            draw.FillRect(frame.Inflate(-4), WindowGlass, 2);
            draw.FillRect(new RectF(centre - 2, frame.Y, 4, frame.Height), Skirting);
        }
        draw.FillRect(new RectF(room.X, room.Y + BackWallHeight, room.Width, 6), Palette.Shadow);

        // The entrance: a gap in the front wall with a mat before it.
        var entrance = new RectF(room.Center.X - EntranceWidth / 2f, room.Bottom, EntranceWidth, WallThickness);
        draw.FillRect(entrance, Palette.Floor);
        draw.FillRect(new RectF(entrance.X + 16, room.Bottom - 20, EntranceWidth - 32, 16), Palette.AccentDark, 4);
    }

    private void DrawTitleBar(IDrawContext draw)
    {
        draw.FillRect(new RectF(0, 0, draw.Width, TitleBarHeight), Palette.Wall);
        draw.FillRect(new RectF(0, TitleBarHeight, draw.Width, 4), Palette.Shadow);
        var size = SceneViewText.BodySize + 6;
        var titleY = (TitleBarHeight - draw.MeasureText(GameTitle.Name, size).Y) / 2f;
        draw.DrawText(GameTitle.Name, new Vector2(SceneViewText.Margin, titleY), size, Palette.TextOnDark);
        var restaurant = draw.MeasureText(_restaurantName, SceneViewText.BodySize);
        draw.DrawText(_restaurantName, new Vector2(draw.Width - restaurant.X - SceneViewText.Margin, (TitleBarHeight - restaurant.Y) / 2f),
            SceneViewText.BodySize, Palette.TextOnDark);
    }
}

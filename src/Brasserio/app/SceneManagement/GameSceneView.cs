using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.SceneManagement;

/// <summary>
/// The restaurant's room seen from above under a title bar: a back wall with windows, a tiled floor framed by
/// walls with the entrance at the bottom, until the world view takes its place. The HUD draws over it.
/// </summary>
public sealed class GameSceneView : ISceneView
{
    public const float TitleBarHeight = 56f;
    /// <summary>The band under the room, where the version line sits.</summary>
    public const float BottomBand = 44f;
    private const float TileSize = 48f;
    private const float RoomMargin = 24f;
    private const float WallThickness = 10f;
    private const float BackWallHeight = 64f;
    private const float EntranceWidth = 160f;
    private const float WindowWidth = 120f;
    private const float TitleSize = SceneViewText.BodySize + 6;

    private readonly UiRoot _root;
    private readonly string _versionLine;

    public GameSceneView(string restaurantName, string versionLine)
    {
        _versionLine = versionLine;
        _root = new UiRoot
        {
            Children =
            {
                new UiImage("Background", UiSprite.Rect(Palette.Background)) { FillParent = Thickness.Zero },
                new UiImage("Walls", UiSprite.Rounded(Palette.Wall, WallThickness))
                {
                    FillParent = new(RoomMargin - WallThickness, TitleBarHeight + RoomMargin - WallThickness, RoomMargin - WallThickness, BottomBand - WallThickness),
                    Children =
                    {
                        new UiImage("Floor", UiSprite.Rect(Palette.Floor))
                        {
                            FillParent = new(WallThickness),
                            Children =
                            {
                                new UiCheckerboard("Tiles", Palette.TileDark, TileSize) { FillParent = new(0, BackWallHeight, 0, 0) },
                                new UiImage("BackWall", UiSprite.Rect(Palette.BackWall))
                                {
                                    AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight, Pivot = Pivots.TopCentre, Size = new(0, BackWallHeight),
                                    Children =
                                    {
                                        new UiImage("Skirting", UiSprite.Rect(Palette.Skirting))
                                            { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Pivots.BottomCentre, Size = new(0, 6) },
                                        Window(1f / 6f), Window(0.5f), Window(5f / 6f),
                                        new UiImage("WallShadow", UiSprite.Rect(Palette.Shadow))
                                            { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Pivots.TopCentre, Size = new(0, 6) },
                                    },
                                },
                                new UiImage("Mat", UiSprite.Rounded(Palette.AccentDark, 4))
                                    { Anchor = Anchors.BottomCentre, Size = new(EntranceWidth - 32, 16), Position = new(0, -4) },
                            },
                        },
                        // The entrance: a gap in the front wall.
                        new UiImage("Entrance", UiSprite.Rect(Palette.Floor))
                            { Anchor = Anchors.BottomCentre, Size = new(EntranceWidth, WallThickness) },
                    },
                },
                new UiImage("TitleBar", UiSprite.Rect(Palette.Wall))
                {
                    AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight, Pivot = Pivots.TopCentre, Size = new(0, TitleBarHeight),
                    Children =
                    {
                        new UiImage("TitleShadow", UiSprite.Rect(Palette.Shadow))
                            { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Pivots.TopCentre, Size = new(0, 4) },
                        new UiText("Title", GameTitle.Name)
                            { FontSize = TitleSize, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleLeft, FillParent = new(SceneViewText.Margin, 0, SceneViewText.Margin, 0) },
                        new UiText("Restaurant", restaurantName)
                            { FontSize = SceneViewText.BodySize, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleRight, FillParent = new(SceneViewText.Margin, 0, SceneViewText.Margin, 0) },
                    },
                },
            },
        };
    }

    private static UiImage Window(float across) => new("Window", UiSprite.Rounded(Palette.Skirting, 4))
    {
        Anchor = new(across, 0f), Size = new(WindowWidth, BackWallHeight - 26), Position = new(0, 10),
        Children =
        {
            new UiImage("Glass", UiSprite.Rounded(Palette.WindowGlass, 2)) { FillParent = new(4) },
            new UiImage("Bar", UiSprite.Rect(Palette.Skirting)) { AnchorMin = Anchors.TopCentre, AnchorMax = Anchors.BottomCentre, Size = new(4, 0) },
        },
    };

    public void Draw(IDrawContext draw)
    {
        _root.Draw(draw);
        SceneViewText.VersionLine(draw, _versionLine, Palette.PanelBorder);
    }
}

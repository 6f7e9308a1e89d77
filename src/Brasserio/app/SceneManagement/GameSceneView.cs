using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.SceneManagement;

/// <summary>The restaurant's world seen from above under a title bar; the HUD, with the version line, draws over it.</summary>
public sealed class GameSceneView : ISceneView
{
    public const float TitleBarHeight = 56f;
    /// <summary>The band under the room, where the version line sits.</summary>
    public const float BottomBand = 44f;
    private const float TitleSize = SceneViewText.BodySize + 6;

    private readonly UiRoot _root;

    /// <param name="world">The restaurant's world, which fills the space under the title bar.</param>
    public GameSceneView(string restaurantName, UiNode world)
    {
        _root = new UiRoot
        {
            Children =
            {
                new UiNode("World") { FillParent = new(0, TitleBarHeight, 0, 0), Children = { world } },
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

    public void Draw(IDrawContext draw)
    {
        _root.Draw(draw);
    }
}

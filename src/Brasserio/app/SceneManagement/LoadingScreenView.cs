using Brasserio.Engine;
using Brasserio.Engine.Scenes;

namespace Brasserio.Services.SceneManagement;

/// <summary>The game's name and a bar that follows the scene flow; a failed flow shows why and how to leave.</summary>
public sealed class LoadingScreenView : ISceneView
{
    public const string FailureTitle = "The game could not be loaded.";
    public const string QuitHint = "Press Escape to quit.";
    private const float BarWidth = 480f;
    private const float BarHeight = 18f;

    private readonly LoadingScreenModel _model;
    private readonly string _versionLine;

    public LoadingScreenView(LoadingScreenModel model, string versionLine)
    {
        _model = model;
        _versionLine = versionLine;
    }

    public void Draw(IDrawContext draw)
    {
        draw.FillRect(new RectF(0, 0, draw.Width, draw.Height), Palette.Background);
        var middle = draw.Height / 2f;
        SceneViewText.Centred(draw, GameTitle.Name, middle - 110, SceneViewText.TitleSize, Palette.TextOnDark);

        var track = new RectF(draw.Width / 2f - BarWidth / 2f, middle, BarWidth, BarHeight);
        draw.FillRect(track, Palette.Shadow, BarHeight / 2f);
        var error = _model.Error.CurrentValue;
        var fill = track with { Width = MathF.Max(BarHeight, BarWidth * _model.Progress.CurrentValue) };
        draw.FillRect(fill, error is null ? Palette.Accent : Palette.Danger, BarHeight / 2f);

        if (error is not null)
        {
            SceneViewText.Centred(draw, FailureTitle, middle + 48, SceneViewText.BodySize, Palette.DangerOnDark);
            // A broken data pack lists every problem on a line of its own; what does not fit is in the log.
            var bottom = draw.Height - 2 * SceneViewText.Margin - SceneViewText.SmallSize * 3f;
            var below = SceneViewText.CentredWrapped(draw, error, middle + 82, SceneViewText.SmallSize, Palette.TextOnDark,
                draw.Width - 4 * SceneViewText.Margin, bottom);
            SceneViewText.Centred(draw, QuitHint, below + 12, SceneViewText.SmallSize, Palette.TextOnDarkMuted);
        }
        SceneViewText.VersionLine(draw, _versionLine, Palette.TextOnDarkMuted);
    }
}

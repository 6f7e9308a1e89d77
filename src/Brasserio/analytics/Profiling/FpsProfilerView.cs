using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.HideUI;
using Brasserio.Packages.SafeArea;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Ui;

namespace Brasserio.Features.Profiling;

/// <summary>
/// The developer's frame-rate line at the top left of the window, over everything the game draws, sized by the window's
/// height; hidden with the interface or by the cheats' switch.
/// </summary>
public sealed class FpsProfilerView : IDisposable
{
    public const int SortOrder = 50;
    public const string Format = "{0} | AVG: {1} | MIN: {2} | MAX: {3} | BUILD: {4}";

    private readonly UiCanvas _canvas;

    public FpsProfilerView(GameUi ui, IFpsProfiler profiler, IHideUIProvider hideUI, IClientVersionService version)
    {
        _canvas = ui.Root.Add(new UiCanvas(nameof(FpsProfilerView), SortOrder) { RaycastTarget = false });
        _canvas.Stretch();
        Line = _canvas.Add(new FpsLine(profiler, hideUI, version.Build));
        Line.Stretch();
    }

    /// <summary>The cheats' frame-counter switch, for the whole process; on at start.</summary>
    public static bool IsEnabled { get; set; } = true;

    public FpsLine Line { get; }

    public void Dispose() => _canvas.Destroy();

    /// <summary>The line itself: laid out in the window's pixels, whatever scale the interface has.</summary>
    public sealed class FpsLine(IFpsProfiler profiler, IHideUIProvider hideUI, string build) : UiGraphic(nameof(FpsLine))
    {
        private (int Current, int Average, int Min, int Max) _shown = (-1, -1, -1, -1);
        private string _text = "";
        private int _fontSize;

        public override bool RaycastTarget => false;

        /// <summary>The text as last drawn; it is made again only when a figure changes, at most three times a second.</summary>
        public string Text => _text;

        protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
        {
            if (hideUI.IsUIHidden.CurrentValue || !IsEnabled) return;
            var height = draw.Height;
            var margin = height * 2 / 200;
            // The style is made once, from the window's height at the first draw.
            if (_fontSize == 0) _fontSize = height * 2 / 100;
            var screen = SafeAreaHelper.Screen;
            var screenHeight = SafeAreaHelper.ScreenRectOf(screen).Height;
            var top = screenHeight > 0 ? SafeAreaHelper.TopSafeAreaHeightOf(screen) / screenHeight * height : 0f;
            var figures = (profiler.CurrentFps, profiler.AverageFps, profiler.MinFps, profiler.MaxFps);
            if (figures != _shown)
            {
                _shown = figures;
                _text = string.Format(Format, figures.Item1, figures.Item2, figures.Item3, figures.Item4, build);
            }
            draw.DrawText(_text, new Vector2(margin, top + margin), _fontSize, Palette.ProfilerText.WithAlpha(alpha));
        }
    }
}

using System.Numerics;
using Brasserio.Engine;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio;

/// <summary>
/// The game as the hosts run it: it owns the project scope and feeds the frame dispatcher, from which
/// all game logic runs. While paused (minimised) the dispatcher holds game logic still; drawing goes on.
/// </summary>
public sealed class GameApplication : IFrameHandler, IDisposable
{
    public const string Title = "Brasserio";

    public GameApplication(TimeProvider clock)
    {
        Clock = clock;
        Dispatcher = new FrameDispatcher();
        ProjectScope = Scope.CreateRoot(DisposerType.Project, new DispatchingInstaller(clock, Dispatcher));
        var disposer = ProjectScope.Resolve<IDisposer>();
        Dispatcher.EveryUpdate.Subscribe(_ => Updates++).AddTo(disposer);
        Dispatcher.EveryFixedUpdate.Subscribe(_ => FixedUpdates++).AddTo(disposer);
    }

    public TimeProvider Clock { get; }
    public FrameDispatcher Dispatcher { get; }
    public Scope ProjectScope { get; }

    /// <summary>Frame updates that reached game logic.</summary>
    public long Updates { get; private set; }
    public long FixedUpdates { get; private set; }
    public long Draws { get; private set; }
    public bool Paused => Dispatcher.IsPaused;

    public void Update(FrameTime time) => Dispatcher.RunUpdate(time);

    public void LateUpdate(FrameTime time) => Dispatcher.RunLateUpdate(time);

    public void FixedUpdate(FrameTime time) => Dispatcher.RunFixedUpdate(time);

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

    public void OnApplicationPause(bool paused) => Dispatcher.SetApplicationPaused(paused);

    /// <summary>Announces the quit, then ends the project scope and with it everything it built.</summary>
    public void OnApplicationQuit()
    {
        Dispatcher.Quit();
        Dispose();
    }

    public void Dispose()
    {
        ProjectScope.Dispose();
        Dispatcher.Dispose();
    }
}

using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// For a panel that turns from one page to the next in place: for a moment after the turn its area takes no taps. The
/// next page's button may stand where the last page's was, and the second tap of a double click would press what the
/// player has not yet seen.
/// </summary>
public sealed class PageTurnGuard : IDisposable
{
    public static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.4);

    private readonly UiBlocker _cover;
    private readonly TimeProvider _clock;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _wait = new();

    /// <param name="area">What turns: a clear cover over it swallows taps while the new page settles.</param>
    public PageTurnGuard(UiNode area, TimeProvider clock, FrameProvider frames)
    {
        _clock = clock;
        _frames = frames;
        _cover = area.Add(new UiBlocker("PageTurnGuard") { Active = false });
    }

    /// <summary>Whether taps on the area are swallowed now.</summary>
    public bool IsSettling => _cover.Active;

    /// <summary>The page has just turned: taps wait until it has stood on screen a moment.</summary>
    public void Turned()
    {
        _cover.SetAsLastSibling();
        _cover.Active = true;
        // Counted from the frame after the turn: on a slow machine one frame can outlast the whole wait, and the second
        // click of a double click comes with the next frame's input.
        _wait.Disposable = Observable.TimerFrame(1, _frames).Subscribe(this, static (_, guard) => guard.Wait());
    }

    private void Wait() => _wait.Disposable = Observable.Timer(Settle, _clock).Subscribe(_cover, static (_, cover) => cover.Active = false);

    public void Dispose() => _wait.Dispose();
}

using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>
/// A clear cover over a panel that has just opened: a press that opens a panel over the spot pressed would otherwise
/// let the second click of a double click answer the new panel unread (a "Yes" under which "Allow" opens). Taps wait
/// until the panel has stood on screen as long as a page turn settles.
/// </summary>
public sealed class OpeningGuard : UiBlocker, IUiUpdating
{
    private bool _sawOpeningFrame;
    private float _stood;

    public OpeningGuard() : base(nameof(OpeningGuard))
    {
        Active = false;
    }

    /// <summary>Whether taps on the panel are swallowed now.</summary>
    public bool IsSettling => Active;

    public void Opened()
    {
        SetAsLastSibling();
        _sawOpeningFrame = false;
        _stood = 0f;
        Active = true;
    }

    public void Closed() => Active = false;

    // Counted from the frame after the opening one: on a slow machine one frame can outlast the whole wait, and the
    // second click comes with the next frame's input.
    void IUiUpdating.OnUpdate(float deltaSeconds)
    {
        if (!_sawOpeningFrame)
        {
            _sawOpeningFrame = true;
            return;
        }
        _stood += deltaSeconds;
        if (_stood >= (float)PageTurnGuard.Settle.TotalSeconds) Active = false;
    }
}

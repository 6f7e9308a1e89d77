using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>
/// A clear cover over a panel that has just opened: a press that opens a panel over the spot pressed would otherwise
/// let the second click of a double click answer the new panel unread (a "Yes" under which "Allow" opens), and so
/// would a page turned in place. Taps wait until the panel has stood on screen a moment.
/// </summary>
public sealed class OpeningGuard : UiBlocker, IUiUpdating
{
    public static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.4);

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
        if (_stood >= (float)Settle.TotalSeconds) Active = false;
    }
}

using System.Numerics;
using Brasserio.Engine;
using R3;

namespace Brasserio.Packages.Debugging;

/// <summary>
/// A debug-build overlay that flashes the start of every error written to the engine log and fades out,
/// so a developer notices errors without watching the console. There is at most one: a new view replaces
/// the old one. In a release build it removes itself as soon as it is made.
/// </summary>
public sealed class ExceptionDisplayView : IDisposable
{
    public const int MaxLogDisplayLength = 100;

    private const float BannerHeight = 44f;
    private const float TextSize = 18f;
    private const float Padding = 12f;

    private static readonly object InstanceGate = new();
    private static ExceptionDisplayView? _instance;

    private readonly object _gate = new();
    private readonly TimeProvider _timeProvider;
    private readonly TimeSpan _fadeDuration = TimeSpan.FromSeconds(2);
    private readonly Rgba _visibleImageColor = Palette.Danger with { A = 255 };
    private readonly Rgba _visibleTextColor = Palette.TextOnDark with { A = 255 };
    private readonly IDisposable _subscription;
    private long? _fadeStartedAt;
    private string _text = "";
    private bool _isDestroyed;

    public ExceptionDisplayView(ILogMessageSource log, TimeProvider timeProvider, bool isDebugBuild)
    {
        _timeProvider = timeProvider;
        ExceptionDisplayView? previous;
        lock (InstanceGate)
        {
            previous = _instance;
            _instance = this;
        }
        previous?.Dispose();

        _subscription = log.OnLogMessage.Subscribe(OnLogMessage);
        if (!isDebugBuild) Dispose();
    }

    public static ExceptionDisplayView? Instance
    {
        get { lock (InstanceGate) return _instance; }
    }

    public bool IsDestroyed
    {
        get { lock (_gate) return _isDestroyed; }
    }

    public string Text
    {
        get { lock (_gate) return _text; }
    }

    /// <summary>1 the moment an error arrives, 0 once the fade is over, and before the first error.</summary>
    public float Opacity
    {
        get
        {
            lock (_gate)
            {
                if (_fadeStartedAt is not { } started) return 0f;
                var elapsed = _timeProvider.GetElapsedTime(started);
                return (float)Math.Clamp(1d - elapsed / _fadeDuration, 0d, 1d);
            }
        }
    }

    public void Draw(IDrawContext draw)
    {
        var opacity = Opacity;
        if (opacity <= 0f) return;
        draw.FillRect(new RectF(0, 0, draw.Width, BannerHeight), _visibleImageColor.WithAlpha(opacity));
        draw.DrawText(Text, new Vector2(Padding, (BannerHeight - TextSize) / 2f), TextSize, _visibleTextColor.WithAlpha(opacity));
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_isDestroyed) return;
            _isDestroyed = true;
            _fadeStartedAt = null;
        }
        _subscription?.Dispose();
        lock (InstanceGate)
        {
            if (ReferenceEquals(_instance, this)) _instance = null;
        }
    }

    private void OnLogMessage(LogMessage message)
    {
        if (message.Type != LogMessageType.Error) return;
        lock (_gate)
        {
            if (_isDestroyed) return;
            _text = message.Message.Length > MaxLogDisplayLength ? message.Message[..MaxLogDisplayLength] : message.Message;
            _fadeStartedAt = _timeProvider.GetTimestamp();
        }
    }
}

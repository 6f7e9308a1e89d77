using System.Numerics;
using Brasserio.Engine;
using R3;

namespace Brasserio.Packages.Debugging;

/// <summary>
/// A debug-build overlay that flashes the start of every error written to the engine log and fades out: its readable
/// lines, the message and, for an exception logged with it, that exception's message or its list of problems (file,
/// row, rule), never the exception's JSON. Each line shows its first hundred characters.
/// so a developer notices errors without watching the console. There is at most one: a new view replaces
/// the old one. In a release build it removes itself as soon as it is made.
/// </summary>
public sealed class ExceptionDisplayView : IDisposable
{
    public const int MaxLogDisplayLength = 100;
    public const int MaxLines = 8;

    private const float BannerHeight = 44f;
    private const float TextSize = 18f;
    private const float LineHeight = 22f;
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
    private string[] _lines = [];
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
        string[] lines;
        lock (_gate) lines = _lines;
        var height = Math.Max(BannerHeight, lines.Length * LineHeight + 2 * Padding - (LineHeight - TextSize));
        draw.FillRect(new RectF(0, 0, draw.Width, height), _visibleImageColor.WithAlpha(opacity));
        var top = lines.Length == 1 ? (BannerHeight - TextSize) / 2f : Padding;
        for (var i = 0; i < lines.Length; i++)
            draw.DrawText(lines[i], new Vector2(Padding, top + i * LineHeight), TextSize, _visibleTextColor.WithAlpha(opacity));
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
            _lines = ReadableLines(message.Message);
            _text = string.Join("\n", _lines);
            _fadeStartedAt = _timeProvider.GetTimestamp();
        }
    }

    /// <summary>What the banner shows of a logged error: its own lines up to a logged exception, then that exception's
    /// problems or message instead of its JSON, at most <see cref="MaxLines"/>, each cut to its first hundred characters.</summary>
    public static string[] ReadableLines(string message)
    {
        var lines = new List<string>();
        var text = message.Replace("\r\n", "\n");
        var json = text.IndexOf("\n{", StringComparison.Ordinal);
        var own = json < 0 ? text : text[..json];
        lines.AddRange(own.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0));
        if (json >= 0) lines.AddRange(ExceptionLines(text[(json + 1)..]));
        return lines.Take(MaxLines).Select(l => l.Length > MaxLogDisplayLength ? l[..MaxLogDisplayLength] : l).ToArray();
    }

    private static IEnumerable<string> ExceptionLines(string json)
    {
        try
        {
            using var document = System.Text.Json.JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.TryGetProperty("Problems", out var problems) && problems.ValueKind == System.Text.Json.JsonValueKind.Array)
                return problems.EnumerateArray().Select(p => p.ToString()).ToArray();
            if (root.TryGetProperty("Message", out var text) && text.ValueKind == System.Text.Json.JsonValueKind.String)
                return text.GetString()!.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();
        }
        catch (System.Text.Json.JsonException)
        {
            // Not the exception's JSON after all: nothing more is shown than the message's own lines.
        }
        return [];
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Brasserio.Packages.Injection;

/// <summary>
/// Where a start's time goes, scope by scope: registering, building the container, the eager objects and the
/// lifecycle passes, with the bindings, registrations and activations behind them, and each eager object's
/// time. Kept only when <see cref="Enabled"/> (the desktop sets it from <c>BRASSERIO_START_BREAKDOWN</c> for the
/// benchmarks), and only until <see cref="Lines"/> is read at the first game frame.
/// </summary>
public static class StartUpBreakdown
{
    public const string EnvironmentVariable = "BRASSERIO_START_BREAKDOWN";
    public const string LinePrefix = "start-up breakdown: ";

    private static readonly Lock Gate = new();
    private static readonly List<ScopeFigures> Scopes = [];
    private static readonly Dictionary<string, double> Marks = [];
    private static readonly List<(string Name, double Value)> Figures = [];
    private static List<(string Name, double Value)>? _atGameFrame;

    public static bool Enabled { get; set; }

    private const string GameScopeName = "Game";
    public const string AfterGameFrameSuffix = " (frames after)";
    private static bool _read;
    [ThreadStatic] private static Stack<double>? _nestedTimes;
    private static Stack<double> _nested => _nestedTimes ??= new Stack<double>();
    [ThreadStatic] private static ScopeFigures? _eagerScope;

    /// <summary>While the scope creates its eager objects on this thread, each one's time is noted (when enabled).</summary>
    internal static void CreatingEager(ScopeFigures? figures) => _eagerScope = Enabled ? figures : null;

    /// <summary>A moment of the start, in milliseconds since the process started (the first one of a name counts).</summary>
    public static void Mark(string name)
    {
        if (!Enabled) return;
        var since = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        lock (Gate) Marks.TryAdd(name, since);
    }

    /// <summary>A figure of its own (a frame's time), printed among the scopes'.</summary>
    public static void Note(string name, double value)
    {
        if (!Enabled) return;
        lock (Gate) Figures.Add((name, value));
    }

    /// <summary>
    /// Keeps the process's figures (methods jitted, processor time, collections) as they stand at the first game frame,
    /// so that the lines read later still give the start's; what the frames after it add is told beside them.
    /// </summary>
    public static void AtGameFrame()
    {
        if (!Enabled) return;
        var figures = ProcessFigures();
        lock (Gate)
        {
            if (_atGameFrame is not null) return;
            _atGameFrame = figures;
            foreach (var scope in Scopes) scope.ActivationsAtGameFrame = scope.Activations;
        }
    }

    internal static ScopeFigures Begin(string name)
    {
        var figures = new ScopeFigures(name);
        if (Enabled)
            lock (Gate)
                if (!_read)
                {
                    figures.AfterGameFrame = _atGameFrame is not null;
                    Scopes.Add(figures);
                }
        return figures;
    }

    /// <summary>When enabled, counts what the builder registers and every object its registrations activate.</summary>
    internal static void Watch(ContainerBuilder builder, ScopeFigures figures)
    {
        if (!Enabled || _read) return;
        Count(builder, figures);
    }

    // Each scope counts only what it registers itself.
    internal static void Count(ContainerBuilder builder, ScopeFigures figures) => builder.Figures = figures;

    /// <summary>One activation of a counted registration, timed when it is an eager object or built on the way to one.</summary>
    internal static object Activating(ScopeFigures figures, Type type, Func<object> activate)
    {
        Interlocked.Increment(ref figures.Activations);
        // An eager object's time holds what it builds on the way: the activations nested in its own. Its own
        // time leaves those out.
        var eager = _eagerScope;
        var top = _nested.Count == 0;
        var started = Stopwatch.GetTimestamp();
        _nested.Push(0);
        try
        {
            return activate();
        }
        finally
        {
            var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var own = elapsed - _nested.Pop();
            if (_nested.Count > 0) _nested.Push(_nested.Pop() + elapsed);
            if (eager is not null)
            {
                if (top) eager.EagerTimes.Add((type.Name, elapsed));
                eager.OwnTimes[type.Name] = eager.OwnTimes.GetValueOrDefault(type.Name) + own;
            }
        }
    }

    /// <summary>The figures so far, one <c>name value</c> line each (milliseconds unless the name says otherwise).</summary>
    public static IReadOnlyList<string> Lines()
    {
        var lines = new List<string>();
        void Add(string name, double value) => lines.Add(string.Create(CultureInfo.InvariantCulture, $"{LinePrefix}{name} {value:0.#}"));
        lock (Gate)
        {
            _read = true;
            foreach (var (name, at) in Marks) Add($"at {name}", at);
            // The scopes the frames after the game frame build are told apart: the start's own figures stay the start's.
            foreach (var group in Scopes.GroupBy(s => s.AfterGameFrame ? s.Name + AfterGameFrameSuffix : s.Name)) AddScopes(Add, group.Key, group);
            AddScopes(Add, "all scopes", Scopes.Where(s => !s.AfterGameFrame));
            foreach (var scope in Scopes.Where(s => s.EagerTimes.Count > 0))
                    foreach (var (type, ms) in scope.EagerTimes.OrderByDescending(e => e.Milliseconds).Take(12))
                        Add($"{scope.Name}: slowest eager {type}", ms);
            // Every eager object of the game scope, for the benchmarks to sum by the folder each comes from.
            foreach (var scope in Scopes.Where(s => s.Name == GameScopeName))
                foreach (var (type, ms) in scope.EagerTimes)
                    Add($"{scope.Name}: each eager {type}", ms);
            foreach (var scope in Scopes.Where(s => s.OwnTimes.Count > 0))
                foreach (var (type, ms) in scope.OwnTimes.OrderByDescending(e => e.Value).Take(12))
                    Add($"{scope.Name}: slowest own construction {type}", ms);
            foreach (var (name, value) in Figures) Add(name, value);
            if (_atGameFrame is not null)
                Add("frames after the game frame: activations (count)", Scopes.Sum(s => s.Activations - (s.ActivationsAtGameFrame ?? 0)));
        }
        var now = ProcessFigures();
        var atGameFrame = _atGameFrame ?? now;
        foreach (var (name, value) in atGameFrame) Add(name, value);
        if (_atGameFrame is not null)
            for (var i = 0; i < now.Count; i++)
                if (now[i].Name.EndsWith("(count)", StringComparison.Ordinal) || now[i].Name is "jit time" or "processor time" or "garbage collection pauses")
                    Add($"frames after the game frame: {now[i].Name}", now[i].Value - atGameFrame[i].Value);
        return lines;
    }

    private static List<(string Name, double Value)> ProcessFigures() =>
    [
        ("methods jitted (count)", System.Runtime.JitInfo.GetCompiledMethodCount()),
        ("methods jitted on this thread (count)", System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true)),
        ("jit time", System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds),
        ("processor time", Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds),
        ("assemblies loaded (count)", AppDomain.CurrentDomain.GetAssemblies().Length),
        ("allocated (MB)", GC.GetTotalAllocatedBytes() / 1048576d),
        ("garbage collections (count)", GC.CollectionCount(0)),
        ("full garbage collections (count)", GC.CollectionCount(2)),
        // Every thread waits out a collection, the main one too: a worker's allocations can stall the start.
        ("garbage collection pauses", GC.GetTotalPauseDuration().TotalMilliseconds),
    ];

    private static void AddScopes(Action<string, double> add, string name, IEnumerable<ScopeFigures> scopes)
    {
        add($"{name}: scopes (count)", scopes.Count());
        add($"{name}: registration", scopes.Sum(s => s.Registering));
        add($"{name}: container build", scopes.Sum(s => s.Building));
        add($"{name}: eager objects", scopes.Sum(s => s.Eager));
        add($"{name}: lifecycle and initializables", scopes.Sum(s => s.Lifecycle));
        add($"{name}: bindings (count)", scopes.Sum(s => s.Bindings));
        add($"{name}: eager objects (count)", scopes.Sum(s => s.EagerCount));
        add($"{name}: registrations (count)", scopes.Sum(s => s.Registrations));
        add($"{name}: activations (count)", scopes.Sum(s => s.ActivationsAtGameFrame ?? s.Activations));
    }

    internal sealed class ScopeFigures(string name)
    {
        public string Name { get; } = name;
        public double Registering;
        public double Building;
        public double Eager;
        public double Lifecycle;
        public int Bindings;
        public int EagerCount;
        public int Registrations;
        public int Activations;
        public bool AfterGameFrame;
        public int? ActivationsAtGameFrame;
        public readonly List<(string Type, double Milliseconds)> EagerTimes = [];
        public readonly Dictionary<string, double> OwnTimes = [];
    }
}

using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Engine;
using Brasserio.Services.Ui;

namespace Brasserio.Tests.Support;

/// <summary>
/// A booted game played by the robot on the virtual clock: it plays, rests (a player who leaves the game alone) and
/// stops at the first fault it meets, so a failing scenario ends with the fault, the screen and the last actions.
/// </summary>
public sealed class RobotGame
{
    public RobotGame(BootedGame boot, int seed = 1)
    {
        Boot = boot;
        Robot = new RobotPlayer(boot.Game, seed);
        FlowExceptions.Listen();
    }

    public BootedGame Boot { get; }
    public RobotPlayer Robot { get; }
    public RobotWatch Watch => Robot.Watch;

    /// <summary>The game seconds the robot has been at the game.</summary>
    public double Now => Robot.Now;

    public RobotScreen Look() => RobotScreen.Read(Boot.Game.ProjectScope.Resolve<GameUi>().Root);

    /// <summary>Plays for the seconds given, or until the condition holds or a fault is met; true when the condition held.</summary>
    public bool Play(double seconds, Func<bool>? until = null)
    {
        Robot.IsResting = false;
        return Run(seconds, until);
    }

    /// <summary>Plays until the condition holds; fails with the faults, the screen and the last actions when it does not in time.</summary>
    public void PlayUntil(Func<bool> done, double seconds, string what)
    {
        if (!Play(seconds, done)) NotInTime(what, seconds);
    }

    /// <summary>Leaves the game alone for the seconds given, or until the screen shows what is waited for.</summary>
    public bool Rest(double seconds, Func<RobotScreen, bool>? until = null)
    {
        Robot.IsResting = true;
        try
        {
            return Run(seconds, until is null ? null : () => until(Look()));
        }
        finally
        {
            Robot.IsResting = false;
            Watch.Rest(Robot.Now);
        }
    }

    private bool Run(double seconds, Func<bool>? until)
    {
        var frames = (long)Math.Ceiling(seconds / Boot.Pump.FrameSeconds);
        for (var i = 0L; i < frames; i++)
        {
            if (until?.Invoke() == true) return true;
            if (Watch.Faults.Count > 0) return false;
            Frame();
        }
        return until?.Invoke() == true;
    }

    /// <summary>
    /// Plays as <see cref="Play"/> does while a real server answers in real time: each frame leaves it a moment, so its
    /// answers come within the game seconds they would.
    /// </summary>
    public Task<bool> PlayAsync(double seconds, Func<bool>? until = null)
    {
        Robot.IsResting = false;
        return RunAsync(seconds, until);
    }

    /// <summary>Rests as <see cref="Rest"/> does while a real server answers in real time.</summary>
    public async Task<bool> RestAsync(double seconds, Func<RobotScreen, bool>? until = null)
    {
        Robot.IsResting = true;
        try
        {
            return await RunAsync(seconds, until is null ? null : () => until(Look()));
        }
        finally
        {
            Robot.IsResting = false;
            Watch.Rest(Robot.Now);
        }
    }

    /// <summary>
    /// Rests until the screen shows what a server's answer brings, for a game exchange's real-time patience at most:
    /// the answer comes in real time, however many game seconds the frames meanwhile take.
    /// </summary>
    public async Task<bool> RestUntilAnsweredAsync(Func<RobotScreen, bool> until)
    {
        var deadline = DateTime.UtcNow + RealTimePatience.GameExchange;
        Robot.IsResting = true;
        try
        {
            while (!until(Look()))
            {
                if (Watch.Faults.Count > 0 || DateTime.UtcNow >= deadline) return false;
                Frame();
                await Task.Delay(1);
            }
            return true;
        }
        finally
        {
            Robot.IsResting = false;
            Watch.Rest(Robot.Now);
        }
    }

    private async Task<bool> RunAsync(double seconds, Func<bool>? until)
    {
        var frames = (long)Math.Ceiling(seconds / Boot.Pump.FrameSeconds);
        for (var i = 0L; i < frames; i++)
        {
            if (until?.Invoke() == true) return true;
            if (Watch.Faults.Count > 0) return false;
            Frame();
            await Task.Delay(1);
        }
        return until?.Invoke() == true;
    }

    /// <summary>Plays with a server answering until the condition holds; fails with the faults, the screen and the last actions when it does not in time.</summary>
    public async Task PlayUntilAsync(Func<bool> done, double seconds, string what)
    {
        if (!await PlayAsync(seconds, done)) NotInTime(what, seconds);
    }

    private void NotInTime(string what, double seconds)
    {
        AssertNoFaults();
        Assert.Fail($"{what}: not within {RobotWatch.Time(seconds)}\n{Watch.Report()}\nscreen:\n{Look().Describe()}\nlast actions:\n{string.Join("\n", Robot.LastActions)}");
    }

    private void Frame()
    {
        Robot.BeforeFrame();
        Boot.Pump.Step();
        Robot.AfterFrame(Boot.Pump.FrameSeconds);
        foreach (var exception in FlowExceptions.Drain()) Watch.Unhandled(exception);
    }

    /// <summary>Fails with every fault the robot met, the arc and its last actions.</summary>
    public void AssertNoFaults()
    {
        if (Watch.Faults.Count == 0) return;
        Assert.Fail(Watch.Report() + "\nlast actions:\n" + string.Join("\n", Robot.LastActions));
    }

    /// <summary>Fails unless the arc's step came within the seconds given, counted from <paramref name="from"/>.</summary>
    public void AssertReached(string step, double withinSeconds, double from = 0)
    {
        AssertNoFaults();
        var at = Watch.First(step);
        Assert.True(at is { } reached && reached - from <= withinSeconds,
            $"{step} not within {RobotWatch.Time(withinSeconds)} of {RobotWatch.Time(from)}\n{Watch.Report()}\nlast actions:\n{string.Join("\n", Robot.LastActions)}");
    }
}

/// <summary>
/// What subscribers let through, kept for the test whose flow let them through: a test game's frames run in its test's
/// flow, so each robot hears only its own game's among games played in parallel. Kept by thread, a robot in an async
/// test heard other tests' too: its continuations run on fresh threads, each with an id an ended thread had before.
/// The hosts log them instead.
/// </summary>
internal static class FlowExceptions
{
    private static readonly AsyncLocal<System.Collections.Concurrent.ConcurrentQueue<Exception>?> Heard = new();
    private static readonly object Gate = new();
    private static Action<Exception>? _handler;

    /// <summary>Hears from now on what the calling flow's subscribers let through, and nothing from before; returns what it hears into.</summary>
    public static System.Collections.Concurrent.ConcurrentQueue<Exception> Listen()
    {
        Register();
        return Heard.Value = new();
    }

    /// <summary>What the calling flow hears into already (a game its test's constructor built listens), or from now on.</summary>
    public static System.Collections.Concurrent.ConcurrentQueue<Exception> Listening()
    {
        Register();
        return Heard.Value ??= new();
    }

    private static void Register()
    {
        lock (Gate)
        {
            var current = R3.ObservableSystem.GetUnhandledExceptionHandler();
            if (_handler is null || current != _handler)
            {
                _handler = exception =>
                {
                    Heard.Value?.Enqueue(exception);
                    current(exception);
                };
                R3.ObservableSystem.RegisterUnhandledExceptionHandler(_handler);
            }
        }
    }

    public static List<Exception> Drain()
    {
        var drained = new List<Exception>();
        if (Heard.Value is { } queue)
            while (queue.TryDequeue(out var exception)) drained.Add(exception);
        return drained;
    }
}

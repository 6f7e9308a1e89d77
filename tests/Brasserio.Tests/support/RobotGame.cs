using Autofac;
using Brasserio.Desktop.Robot;
using Brasserio.Engine;
using Brasserio.Services.Ui;
using Brasserio.Tests.App.SceneManagement;

namespace Brasserio.Tests.Support;

/// <summary>
/// A booted game played by the robot on the virtual clock: it plays, rests (a player who leaves the game alone) and
/// stops at the first fault it meets, so a failing scenario ends with the fault, the screen and the last actions.
/// </summary>
public sealed class RobotGame(BootedGame boot, int seed = 1)
{
    public BootedGame Boot { get; } = boot;
    public RobotPlayer Robot { get; } = new(boot.Game, seed);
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
        if (Play(seconds, done)) return;
        AssertNoFaults();
        Assert.Fail($"{what}: not within {RobotWatch.Time(seconds)}\n{Watch.Report()}\nscreen:\n{Look().Describe()}\nlast actions:\n{string.Join("\n", Robot.LastActions)}");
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
            Robot.BeforeFrame();
            Boot.Pump.Step();
            Robot.AfterFrame(Boot.Pump.FrameSeconds);
        }
        return until?.Invoke() == true;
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

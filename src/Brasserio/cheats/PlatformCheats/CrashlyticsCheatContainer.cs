using System.ComponentModel;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Firebase;

namespace Brasserio.Features.PlatformCheats;

/// <summary>
/// Exceptions, error logs and crash-reporter entries on demand, to try crash reporting out. The thrown ones pass the
/// panel uncaught. A desktop build provokes no out-of-memory failure, frozen main thread or forced crash: on a shared
/// machine those would take more than the game down.
/// </summary>
[Category("Crashlytics")]
public sealed class CrashlyticsCheatContainer(ILogger logger, IFirebaseSdk crashReporter, TweenEngine tweens, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    public const string ExceptionPrefix = "TEST Exception via CHEAT: ";
    public const string NotOnTheDesktop = "[Crashlytics] The desktop build does not provoke this failure: ";

    [Sort(10), CrashReportTest]
    public void ThrowException() => throw new InvalidOperationException(ExceptionPrefix + nameof(ThrowException));

    [Sort(11)]
    public void LogError() => logger.Error("CHEAT Error", new InvalidOperationException(ExceptionPrefix + nameof(LogError)));

    [Sort(11)]
    public void LogErrorAlternative() => logger.Error("CHEAT Error", new InvalidOperationException(ExceptionPrefix + nameof(LogErrorAlternative)));

    [Sort(12)]
    public void CrashlyticsLogException() => crashReporter.RecordException(new InvalidOperationException(ExceptionPrefix + nameof(CrashlyticsLogException)));

    [Sort(13)]
    public void CrashlyticsLog() => crashReporter.CrashLog("TEST CrashlyticsLog via CHEAT");

    [Sort(20), CrashReportTest]
    public void InfiniteLoop() => throw new InvalidOperationException("Test exception - Infinite Loop");

    [Sort(21)]
    public void StackOverflowWhileTrueAllocation() => logger.Warning(NotOnTheDesktop + "out of memory");

    [Sort(22)]
    public void StackOverflowRecursive()
    {
    }

    [Sort(23)]
    public void StackOverflowWhileTrue() => logger.Warning(NotOnTheDesktop + "a frozen main thread");

    [Sort(24)]
    public void ForeCrash() => logger.Warning(NotOnTheDesktop + "a forced crash");

    /// <summary>The exception comes out of the tween engine's update, a second after the press, not out of the press.</summary>
    [Sort(24)]
    public void TweenError()
    {
        var value = 0f;
        var thrown = false;
        var tween = tweens.To(() => value, v => value = v, 100f, 1f);
        tween.OnUpdate(() =>
        {
            if (thrown || value < 99f) return;
            thrown = true;
            throw new ArgumentException("Cheat Exception inside " + nameof(TweenEngine));
        });
    }
}

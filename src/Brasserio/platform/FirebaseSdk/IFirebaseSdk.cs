using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.Firebase;

/// <summary>
/// What the game uses of the analytics, push-messaging and crash-reporting platform, and nothing more. Every member but
/// the crash reporting ones is called on the main thread; those may come from any thread, as errors do.
/// </summary>
public interface IFirebaseSdk
{
    /// <summary>Checks (and where it can, repairs) what the SDK needs; settled on the main thread.</summary>
    IPromise<FirebaseDependencyStatus> CheckAndFixDependencies();

    /// <summary>While off, logged analytics events are dropped.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>An analytics event without parameters.</summary>
    void LogEvent(string name);

    /// <summary>The messaging token, once registration has handed one out.</summary>
    Observable<string> TokenReceived { get; }

    void SetTokenRegistrationOnInitEnabled(bool enabled);

    /// <summary>Every push message that reaches the game, on the main thread.</summary>
    Observable<PushMessage> MessageReceived { get; }

    /// <summary>A line kept with the next crash report.</summary>
    void CrashLog(string message);

    /// <summary>A non-fatal crash report of the exception, with the lines logged since the last report.</summary>
    void RecordException(Exception exception);

    /// <summary>Who the reports are about; empty text reports nobody.</summary>
    void SetUserId(string userId);

    /// <summary>A key every later report carries; empty text removes it.</summary>
    void SetCustomKey(string key, string value);
}

/*
 * Stands in for the network client below the SDK, recording what it is told and holding back its
 * answers. Initialize, LogIn and RefreshCurrentToken just keep the callback in a Pending property,
 * and the test runs it when it wants the answer to arrive. Calls keeps switches and actions in
 * order as text, which tests compare word for word.
 */
using Brasserio.Features.Facebook;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>A network client whose state the test sets and whose answers it gives: logins and refreshes wait for the test.</summary>
internal sealed class ScriptedSocialClient : ISocialLoginSdk
{
    public bool IsInitialized { get; set; }
    public bool InitializesSuccessfully { get; set; } = true;
    public bool IsLoggedIn { get; set; }
    public SocialAccessToken? CurrentToken { get; set; }
    public List<string> Calls { get; } = [];
    public Action? PendingInitialize { get; private set; }
    public Action? PendingLogin { get; private set; }
    public Action<SocialTokenRefresh>? PendingRefresh { get; private set; }
    public int Refreshes { get; private set; }

    public bool AutoLogEvents { set => Calls.Add($"AutoLogEvents {value}"); }
    public bool AdIdCollectionEnabled { set => Calls.Add($"AdIdCollectionEnabled {value}"); }
    public bool LimitAppEventUsage { set => Calls.Add($"LimitAppEventUsage {value}"); }
    public bool AdvertiserTrackingEnabled { set => Calls.Add($"AdvertiserTrackingEnabled {value}"); }

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
        Calls.Add($"DataProcessingOptions [{string.Join(",", options)}] {country} {state}");

    public void Initialize(Action onComplete)
    {
        Calls.Add("Initialize");
        PendingInitialize = () =>
        {
            // The outcome is read when the callback runs, so a test can still choose it after
            // Initialize was called.
            IsInitialized = InitializesSuccessfully;
            onComplete();
        };
    }

    public void Activate() => Calls.Add("Activate");

    public void LogIn(IReadOnlyList<string> readPermissions, Action onAnswer)
    {
        Calls.Add($"LogIn {string.Join(",", readPermissions)}");
        PendingLogin = onAnswer;
    }

    public void RefreshCurrentToken(Action<SocialTokenRefresh> onAnswer)
    {
        // Counted apart and left out of Calls, so refreshes do not disturb comparisons of that
        // list.
        Refreshes++;
        PendingRefresh = onAnswer;
    }

    public void LogOut()
    {
        Calls.Add("LogOut");
        IsLoggedIn = false;
        CurrentToken = null;
    }

    /// <summary>The network's dialog ends: logged in with the token, or not when none is given.</summary>
    public void AnswerLogin(SocialAccessToken? token)
    {
        // Token and flag are set before the callback, which carries no result and leaves its
        // receiver to read them here.
        CurrentToken = token;
        IsLoggedIn = token is not null;
        var answer = PendingLogin!;
        // Emptied before answering, so that a login begun inside the callback is not wiped
        // afterwards.
        PendingLogin = null;
        answer();
    }
}

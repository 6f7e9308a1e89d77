namespace Brasserio.Services.Authentication;

/// <summary>The login's timing, as the designers set it.</summary>
public sealed class PlayFabConfig
{
    private readonly float _requestRetryIntervalSeconds;
    private readonly float _authStatePollingIntervalSeconds;

    public PlayFabConfig(float requestRetryIntervalSeconds = 10f, float authStatePollingIntervalSeconds = 30f)
    {
        if (!(requestRetryIntervalSeconds > 0) || !(authStatePollingIntervalSeconds > 0))
            throw new ArgumentOutOfRangeException(nameof(requestRetryIntervalSeconds),
                $"PlayFabConfig needs positive intervals, not {requestRetryIntervalSeconds} s and {authStatePollingIntervalSeconds} s.");
        _requestRetryIntervalSeconds = requestRetryIntervalSeconds;
        _authStatePollingIntervalSeconds = authStatePollingIntervalSeconds;
    }

    /// <summary>The wait before the next login attempt after one failed while online.</summary>
    public float RequestRetryIntervalSeconds => _requestRetryIntervalSeconds;

    /// <summary>The period of the login-state check while logged in, and of the reconnection check while offline.</summary>
    public float AuthStatePollingIntervalSeconds => _authStatePollingIntervalSeconds;
}

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Waits the minimal back-off plus the retry factor to the power of the retry count, the factor chosen so that the last
/// of <c>MaximumRetryCount</c> attempts would wait about the maximal back-off.
/// </summary>
public sealed class RetryExponential : RetryPolicy
{
    public RetryExponential(IDataPlatformConfig config) : base(config)
    {
        MinimalBackoff = config.DefaultRetryMinimumBackoff;
        MaximalBackoff = config.DefaultRetryMaximumBackoff;
        if (MinimalBackoff < TimeSpan.Zero) throw new ArgumentOutOfRangeException("hubConfig.DefaultRetryMinBackoff", "Timeout must be positive");
        if (MaximalBackoff < TimeSpan.Zero) throw new ArgumentOutOfRangeException("hubConfig.DefaultRetryMaxBackoff", "Timeout must be positive");
        var delta = (MaximalBackoff - MinimalBackoff).TotalSeconds;
        var attempts = config.MaximumRetryCount;
        RetryFactor = delta <= 0 || attempts < 1 ? 0 : Math.Log(delta) / Math.Log(attempts);
    }

    public TimeSpan MinimalBackoff { get; }
    public TimeSpan MaximalBackoff { get; }
    public double RetryFactor { get; }

    protected override TimeSpan? OnGetNextRetryInterval(string identifier, Exception lastException)
    {
        var count = GetRetryCount(identifier);
        if (count >= Config.MaximumRetryCount || !IsRetryableException(lastException)) return null;
        var v = Math.Pow(RetryFactor, count);
        var seconds = Math.Truncate(v);
        var milliseconds = Math.Truncate((v - seconds) * 1000);
        return MinimalBackoff + TimeSpan.FromSeconds(seconds) + TimeSpan.FromMilliseconds(milliseconds);
    }
}

/*
 * Hands a typed span of offline seconds to the idle time provider, and reports the idle figures to
 * the log or the clipboard. Seconds, hours and days are three views of the one OfflineSeconds
 * value, so the last one typed wins. Both grants end in SetIdleSeconds, which empties that value;
 * the boosted one first moves the campaign's window over the span.
 */
using System.ComponentModel;
using Brasserio.Engine;
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.Cheats;
using Brasserio.Features.Idle;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Throughput;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;

namespace Brasserio.Features.IdleCashCheats;

/// <summary>Grants offline time as if the player had been away, optionally under a running advertising campaign.</summary>
[Category("IdleCash")]
public sealed class IdleCashCheatContainer : AbstractCheatContainer
{
    private readonly IDebugIdleCashProvider _idleCash;
    private readonly IDebugIdleCustomerPointProvider _idleCustomerPoints;
    private readonly IDebugCustomerThroughputProvider _throughput;
    private readonly IDebugIdleTimeProvider _idleTime;
    private readonly ITimeService _time;
    private readonly IAdCampaignPersistence _campaign;
    private readonly IClipboard _clipboard;

    public IdleCashCheatContainer(IDebugIdleCashProvider idleCash, IDebugIdleCustomerPointProvider idleCustomerPoints,
        IDebugCustomerThroughputProvider throughput, IIdleTimeCollectionProvider idleTimes, ITimeService time, IAdCampaignPersistence campaign,
        IClipboard clipboard, IDisposer disposer) : base(disposer)
    {
        _idleCash = idleCash;
        _idleCustomerPoints = idleCustomerPoints;
        _throughput = throughput;
        // Cast once, here: the container keeps the entry that is current when it is built, and
        // building it fails if that entry has no debug side.
        _idleTime = (IDebugIdleTimeProvider)idleTimes.Current;
        _time = time;
        _campaign = campaign;
        _clipboard = clipboard;
    }

    [Sort(11)]
    public int OfflineSeconds { get; set; }

    /// <summary>
    /// Whole hours only: 5400 seconds read as 1, and writing that 1 back makes them 3600.
    /// </summary>
    [Sort(12)]
    public int OfflineHours
    {
        get => OfflineSeconds / 3600;
        set => OfflineSeconds = Seconds(value, 3600);
    }

    [Sort(13)]
    public int OfflineDays
    {
        get => OfflineSeconds / 86400;
        set => OfflineSeconds = Seconds(value, 86400);
    }

    [Sort(14), DisplayName("Add Idle Time")]
    public void SetIdleSeconds()
    {
        _idleTime.SetIdleSeconds(OfflineSeconds);
        // Emptied after the grant, so a second press passes 0 and not the same span again.
        OfflineSeconds = 0;
    }

    /// <summary>The campaign runs over the whole span away, so the offline earnings count it.</summary>
    [Sort(15), DisplayName("Add Ad-Boosted Idle Time")]
    public void SetIdleSecondsAdBoosted()
    {
        var now = _time.UtcNow;
        // For 3600 seconds the window runs from an hour ago to two seconds ahead, in place of the
        // campaign's own times. It has to be set before SetIdleSeconds, which zeroes the span read
        // here.
        _campaign.EndsAt.Value = now.AddSeconds(2);
        _campaign.StartsAt.Value = now.AddSeconds(-OfflineSeconds);
        SetIdleSeconds();
    }

    [Sort(20), DisplayName("Log Idle Info")]
    public void LogIdleCashInfo()
    {
        _idleCash.LogDebugInfo();
        _idleCustomerPoints.LogDebugInfo();
        _throughput.LogDebugInfo();
    }

    [Sort(32), DisplayName("Copy Idle Info to Clipboard")]
    public void DumpIdleCashInfo()
    {
        var newline = Environment.NewLine;
        _clipboard.Text = _idleCash.ToCsvString() + newline + newline + newline + _throughput.ToCsvString() + newline;
    }

    /// <summary>
    /// Multiplies as long and then clamps: 25000 days are 2,160,000,000 seconds, past the int
    /// range, and become 2,147,483,647 instead of wrapping to a negative number.
    /// </summary>
    private static int Seconds(int value, int unit) => (int)Math.Clamp((long)value * unit, int.MinValue, int.MaxValue);
}

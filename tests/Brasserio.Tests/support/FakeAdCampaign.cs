/*
 * Stands in for an ad campaign and its button animation, with state held in reactive properties
 * that a test writes and the code under test reads through the interfaces. Nothing is linked:
 * setting Active does not move the window or the remaining time.
 */
using Brasserio.Features.AdCampaigns;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A campaign whose window, state and factor the test sets; it records the instant switch and the videos asked for, and its button never jumps.</summary>
public sealed class FakeAdCampaign(double factor = 1, DateTime? from = null, DateTime? to = null) : IAdCampaignModifier, IAdCampaignAnimationModifier
{
    public readonly ReactiveProperty<bool> Active = new(false);
    public readonly ReactiveProperty<double> Boost = new(factor);
    public readonly ReactiveProperty<double> Remaining = new(0);
    private readonly ReactiveProperty<bool> _playInstant = new(false);

    public bool PlayInstant => _playInstant.Value;
    public int AdsAsked { get; private set; }

    public ReadOnlyReactiveProperty<bool> IsActive => Active;
    public ReadOnlyReactiveProperty<double> EndsInSeconds => Remaining;
    public ReadOnlyReactiveProperty<double> BoostFactor => Boost;
    /// <summary>
    /// The window is fixed at construction; a bound that is not given becomes DateTime.MinValue.
    /// </summary>
    public ReadOnlyReactiveProperty<DateTime> StartsAt { get; } = new ReactiveProperty<DateTime>(from ?? DateTime.MinValue);
    public ReadOnlyReactiveProperty<DateTime> EndsAt { get; } = new ReactiveProperty<DateTime>(to ?? DateTime.MinValue);
    public ReadOnlyReactiveProperty<bool> PlayInstantlyOnOpen => _playInstant;
    /// <summary>
    /// Four hours, or 14400 s, which is room for eight boosts of 1800 s.
    /// </summary>
    public double MaxBoostTimeSeconds => 4 * 3600;
    public double BoostTimeSeconds => 1800;

    public void SetPlayInstantOnOpen(bool playInstant) => _playInstant.Value = playInstant;
    /// <summary>
    /// Only counts the request; no boost time is added to Remaining.
    /// </summary>
    public void ShowAd() => AdsAsked++;

    // The button never jumps.
    public Observable<Unit> StartAnimation => Observable.Empty<Unit>();
    public void SetIsEnabled(bool value) { }
}

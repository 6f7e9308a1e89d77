/*
 * Every shorthand ends in the four-argument PlayParticles, which is the one place that records.
 * Played grows with each burst, while CurrencyType, Amount, Origin and Target hold only the latest
 * one. OnPlayParticles completes without emitting, so nothing that subscribes to it reacts to a
 * burst.
 */
using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Takes currency bursts without drawing them and keeps the currencies asked for, in order.</summary>
public sealed class RecordingCurrencyParticles : ICurrencyParticlesEffectModifier
{
    public List<CurrencyType> Played { get; } = [];

    public Observable<Unit> OnPlayParticles => Observable.Empty<Unit>();
    public ReadOnlyReactiveProperty<bool> ShowDebugImages { get; } = new ReactiveProperty<bool>(false);
    public CurrencyType CurrencyType { get; private set; }
    public int Amount { get; private set; }
    public Vector3 Origin { get; private set; }
    public Vector3 Target { get; private set; }

    /// <summary>
    /// Overwrites the four properties together, so they always describe the same call and keep
    /// nothing from an earlier one.
    /// </summary>
    public void PlayParticles(CurrencyType currencyType, int amount, Vector3 origin, Vector3 target)
    {
        (CurrencyType, Amount, Origin, Target) = (currencyType, amount, origin, target);
        Played.Add(currencyType);
    }

    /// <summary>
    /// What a shorthand leaves out is recorded as zero: an amount of 0, and the zero vector for a
    /// position. PlayParticlesAmountWithTarget with amount 5, for instance, leaves Amount 5 and
    /// Origin (0, 0, 0), so a recorded 0 can also mean that no amount was given.
    /// </summary>
    public void PlayParticles(CurrencyType currencyType) => PlayParticles(currencyType, 0, default, default);
    public void PlayParticles(CurrencyType currencyType, int amount) => PlayParticles(currencyType, amount, default, default);
    public void PlayParticles(CurrencyType currencyType, Vector3 origin, Vector3 target) => PlayParticles(currencyType, 0, origin, target);
    public void PlayParticlesWithTarget(CurrencyType currencyType, Vector3 target) => PlayParticles(currencyType, 0, default, target);
    public void PlayParticlesWithOrigin(CurrencyType currencyType, Vector3 origin) => PlayParticles(currencyType, 0, origin, default);
    public void PlayParticlesAmountWithTarget(CurrencyType currencyType, int amount, Vector3 target) => PlayParticles(currencyType, amount, default, target);
    public void PlayParticlesAmountWithOrigin(CurrencyType currencyType, int amount, Vector3 origin) => PlayParticles(currencyType, amount, origin, default);
}

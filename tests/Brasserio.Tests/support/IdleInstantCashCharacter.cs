/*
 * One object fills both the reading and the changing side of the character, and the two are not
 * connected: the methods do nothing, so even after Arrive or SetIsEnabled(true) it stays
 * unavailable and inactive with a cash amount of 0. Code that waits for IsAvailable to turn true
 * will wait forever.
 */
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCashCharacter;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>An instant cash character that never offers anything: for scopes with the actor behaviour but no instant bonuses.</summary>
public sealed class IdleInstantCashCharacter : IInstantCashActorProvider, IInstantCashActorModifier
{
    public InstantBonusType InstantBonusType => InstantBonusType.InstantCash;
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> CashAmount { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<InstantCashBubbleIconVariant> IconVariant { get; } = new ReactiveProperty<InstantCashBubbleIconVariant>(default);
    public void ShowAd() { }
    public void Dismiss() { }
    public void SetIsEnabled(bool value) { }
    public void Arrive(InstantCashBubbleIconVariant variant) { }
}

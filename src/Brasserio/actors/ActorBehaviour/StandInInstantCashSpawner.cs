/*
 * Turns the start of an instant cash offer into a delayed arrival, with a timer in place of a
 * walking actor. Initialize subscribes to the offer's active state; a start sets the timer on the
 * injected clock, and when it fires the modifier is told of the arrival.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Until actors walk the floor: when an instant cash offer starts, the character "walks" for a few seconds and
/// arrives at its spot.
/// </summary>
public sealed class StandInInstantCashSpawner : AbstractDisposableFeature, IInitializable, ITogglableFeature
{
    public static readonly TimeSpan WalkTime = TimeSpan.FromSeconds(2);

    private readonly IInstantCashActorProvider _provider;
    private readonly IInstantCashActorModifier _modifier;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Holds at most one pending walk: assigning a new timer or null disposes the previous one, so
    /// an offer that ends within the two seconds brings no arrival.
    /// </summary>
    private readonly SerialDisposable _walk = new();
    private bool _isEnabled = true;

    public StandInInstantCashSpawner(IInstantCashActorProvider provider, IInstantCashActorModifier modifier, TimeProvider clock)
    {
        _provider = provider;
        _modifier = modifier;
        _clock = clock;
        _walk.AddTo(Disposer);
    }

    public void Initialize() =>
        _provider.IsActive.Subscribe(active =>
        {
            if (!active)
            {
                _walk.Disposable = null;
                return;
            }
            // Read only when an offer starts: switching off later leaves a running walk alone, and
            // switching on waits for the next start.
            if (!_isEnabled) return;
            _walk.Disposable = Observable.Timer(WalkTime, _clock).Subscribe(_ => _modifier.Arrive(InstantCashBubbleIconVariant.Variant1));
        }).AddTo(Disposer);

    public void SetIsEnabled(bool value) => _isEnabled = value;
}

/*
 * Shows one stored flag to readers as a read-only property, while writes go to the persistence's
 * own property. A value set here reaches the record and comes back through HasSentEvent, so the
 * model keeps no second copy to hold in step.
 */
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FirstTimeProgression;

/// <summary>One first-time milestone of the player: its stored sent flag.</summary>
public class FirstTimeProgressionModel : AbstractDisposableFeature, IFirstTimeProgressionModifier
{
    private readonly IFirstTimeProgressionPersistence _persistence;

    public FirstTimeProgressionModel(IFirstTimeProgressionPersistence persistence)
    {
        _persistence = persistence;
        // The read-only view is tied to this model's Disposer; the persistence's property is not.
        HasSentEvent = persistence.HasSentEvent.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public virtual FirstTimeProgressionEvent Key => _persistence.Key;
    public virtual ReadOnlyReactiveProperty<bool> HasSentEvent { get; }

    public virtual void SetHasSentEvent(bool value) => _persistence.HasSentEvent.Value = value;
}

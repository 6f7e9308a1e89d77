/*
 * Carries the bubble's day and count between the savegame record and the model. The constructor
 * loads both into reactive properties, Initialize starts copying each change back into the record,
 * and Dispose ends that.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FacebookBubble.Persistence;

/// <summary>The login bubble's day and count, written straight into the savegame record from the start on.</summary>
public sealed class FacebookBubblePersistence : RecordPersistence<FacebookBubbleSavegame, FacebookBubblePersistence>, IFacebookBubblePersistence,
    IInitializable, IDisposable
{
    private readonly CompositeDisposable _writes = new();

    /// <summary>
    /// Only reads the record; nothing is written back before Initialize.
    /// </summary>
    public FacebookBubblePersistence(FacebookBubbleSavegame savegame) : base(savegame)
    {
        LastBubbleShownAt = new ReactiveProperty<DateTime>(savegame.LastBubbleShownAt);
        AmountShownToday = new ReactiveProperty<int>(savegame.AmountShownToday);
    }

    public ReactiveProperty<DateTime> LastBubbleShownAt { get; }
    public ReactiveProperty<int> AmountShownToday { get; }

    public void Initialize()
    {
        // Subscribing passes on the current value first, so a change made before Initialize still
        // reaches the record.
        LastBubbleShownAt.Subscribe(Savegame, static (value, record) => record.LastBubbleShownAt = value).AddTo(_writes);
        AmountShownToday.Subscribe(Savegame, static (value, record) => record.AmountShownToday = value).AddTo(_writes);
    }

    public void Dispose()
    {
        // The copying stops before the properties it listens to are disposed.
        _writes.Dispose();
        LastBubbleShownAt.Dispose();
        AmountShownToday.Dispose();
    }
}

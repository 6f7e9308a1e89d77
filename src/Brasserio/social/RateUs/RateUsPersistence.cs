/*
 * Keeps the prompt's two flags as reactive properties, seeded from the savegame, and copies each
 * change back into the record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.RateUs.Persistence;

public sealed class RateUsPersistence : RecordPersistence<RateUsSavegame, RateUsPersistence>, IRateUsPersistence, IDisposable
{
    public RateUsPersistence(RateUsSavegame savegame) : base(savegame)
    {
        HasSeenRateUsPanel = new ReactiveProperty<bool>(savegame.HasSeenRateUsPanel);
        HasReceivedReward = new ReactiveProperty<bool>(savegame.HasReceivedReward);
        // Subscribing emits the current value at once; as the property was seeded from the record,
        // that first write changes nothing.
        HasSeenRateUsPanel.Subscribe(savegame, static (value, record) => record.HasSeenRateUsPanel = value);
        HasReceivedReward.Subscribe(savegame, static (value, record) => record.HasReceivedReward = value);
    }

    public ReactiveProperty<bool> HasSeenRateUsPanel { get; }
    public ReactiveProperty<bool> HasReceivedReward { get; }

    /// <summary>
    /// Disposing a property also ends its subscriptions, so the write-backs above need no handles
    /// of their own.
    /// </summary>
    public void Dispose()
    {
        HasSeenRateUsPanel.Dispose();
        HasReceivedReward.Dispose();
    }
}

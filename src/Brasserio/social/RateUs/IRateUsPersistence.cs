using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.RateUs.Persistence;

public interface IRateUsPersistence : IRecordPersistence<RateUsSavegame>
{
    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<bool> HasSeenRateUsPanel { get; }

    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<bool> HasReceivedReward { get; }
}

/*
 * Exposes the stored bubble record as two writable values that observers can follow.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.FacebookBubble.Persistence;

public interface IFacebookBubblePersistence : IRecordPersistence<FacebookBubbleSavegame>
{
    ReactiveProperty<DateTime> LastBubbleShownAt { get; }
    ReactiveProperty<int> AmountShownToday { get; }
}

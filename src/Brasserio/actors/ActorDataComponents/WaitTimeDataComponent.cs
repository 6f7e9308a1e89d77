/*
 * Answers how long an actor waits by multiplying the table's time for a kind of wait by a card
 * factor. The constructor looks the card providers up once, while Factor picks one of them by kind
 * and reads its current value at each call. A card change therefore counts from the next question
 * on, and a time already handed out stays as it was.
 */
using Brasserio.Features.Actors.Data;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>The table's patience, stretched by the wait-time cards of toilet, parking, lobby and the entertainment rooms, read at each ask.</summary>
public sealed class WaitTimeDataComponent : AbstractActorDataComponent, IWaitTimeDataComponent
{
    private readonly IInteractionWaitTimeData _interactionWaitTimeData;
    private readonly IBoostFactorProvider _waitTimeParkingCardProvider;
    private readonly IBoostFactorProvider _waitTimeToiletCardProvider;
    private readonly IBoostFactorProvider _waitTimeLobbyCardProvider;
    private readonly IBoostFactorProvider _waitTimeEntertainment1CardProvider;
    private readonly IBoostFactorProvider _waitTimeEntertainment2CardProvider;
    private readonly IBoostFactorProvider _waitTimeEntertainment3CardProvider;
    private readonly IBoostFactorProvider _waitTimeEntertainment4CardProvider;

    public WaitTimeDataComponent(IInteractionWaitTimeData interactionWaitTimeData, ICardsCollectionProvider cards)
    {
        _interactionWaitTimeData = interactionWaitTimeData;
        // The providers are stored, not their numbers; storing the factor here would freeze it at
        // the actor's creation.
        _waitTimeParkingCardProvider = cards[CardEffectType.MaxWaitTimeParking];
        _waitTimeToiletCardProvider = cards[CardEffectType.MaxWaitTimeToilet];
        _waitTimeLobbyCardProvider = cards[CardEffectType.MaxWaitTimeLobby];
        _waitTimeEntertainment1CardProvider = cards[CardEffectType.MaxWaitTimeEntertainment1];
        _waitTimeEntertainment2CardProvider = cards[CardEffectType.MaxWaitTimeEntertainment2];
        _waitTimeEntertainment3CardProvider = cards[CardEffectType.MaxWaitTimeEntertainment3];
        _waitTimeEntertainment4CardProvider = cards[CardEffectType.MaxWaitTimeEntertainment4];
    }

    public double GetMaxWaitTime(InteractionWaitTime interactionWaitTime)
    {
        // The key is checked before the table is asked, so an unknown one is named as such.
        var factor = Factor(interactionWaitTime);
        // With a table time of 20 seconds and a card factor of 1.5 the answer is 30 seconds.
        return _interactionWaitTimeData.GetMaxWaitTime(interactionWaitTime) * factor;
    }

    /// <summary>
    /// Maps the interaction to its kind of wait and goes through the overload above, so both give
    /// the same answer for the same kind.
    /// </summary>
    public double GetMaxWaitTime(Interaction interaction) => GetMaxWaitTime(interaction.ToInteractionWaitTime());

    /// <summary>
    /// Each numbered entertainment room has its own card, while the general Entertainment kind,
    /// like Infinite, Default and Table, gets 1 and keeps the table's time. A new kind needs an arm
    /// here, or asking for it throws.
    /// </summary>
    private double Factor(InteractionWaitTime interactionWaitTime) => interactionWaitTime switch
    {
        InteractionWaitTime.Toilet => _waitTimeToiletCardProvider.Factor.CurrentValue,
        InteractionWaitTime.Parking => _waitTimeParkingCardProvider.Factor.CurrentValue,
        InteractionWaitTime.Lobby => _waitTimeLobbyCardProvider.Factor.CurrentValue,
        InteractionWaitTime.Entertainment1 => _waitTimeEntertainment1CardProvider.Factor.CurrentValue,
        InteractionWaitTime.Entertainment2 => _waitTimeEntertainment2CardProvider.Factor.CurrentValue,
        InteractionWaitTime.Entertainment3 => _waitTimeEntertainment3CardProvider.Factor.CurrentValue,
        InteractionWaitTime.Entertainment4 => _waitTimeEntertainment4CardProvider.Factor.CurrentValue,
        InteractionWaitTime.Infinite or InteractionWaitTime.Default or InteractionWaitTime.Table or InteractionWaitTime.Entertainment => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(interactionWaitTime), interactionWaitTime, null),
    };
}

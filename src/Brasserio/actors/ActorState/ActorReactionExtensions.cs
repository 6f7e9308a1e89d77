using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActorState;

public static class ActorReactionExtensions
{
    /// <summary>Whether the bubble hides by itself after a while; waiting for food or the bill stays until the next reaction.</summary>
    public static bool IsTimed(this ActorReaction reaction) => reaction is not (ActorReaction.None or ActorReaction.WaitForFood or ActorReaction.WaitForBill);

    /// <summary>The bubble an actor shows when it fails to get a place of this kind.</summary>
    public static ActorReaction ToReaction(this Interaction interaction) => interaction switch
    {
        Interaction.None => ActorReaction.None,
        Interaction.Table => ActorReaction.FailedToGetTable,
        Interaction.Toilet or Interaction.ToiletQueue => ActorReaction.FailedToGetToilet,
        Interaction.WashBasin => ActorReaction.FailedToGetSink,
        Interaction.ParkingQueue or Interaction.ParkingGate or Interaction.Parking => ActorReaction.FailedToGetParking,
        Interaction.FoodPickUp or Interaction.Cook or Interaction.WaitForShiftEnd or Interaction.Host or Interaction.LobbyQueue
            or Interaction.Manage or Interaction.InstantCash
            or Interaction.Entertainment1Queue or Interaction.Entertainment1 or Interaction.ServeEntertainment1
            or Interaction.Entertainment2Queue or Interaction.Entertainment2 or Interaction.ServeEntertainment2
            or Interaction.Entertainment3Queue or Interaction.Entertainment3 or Interaction.ServeEntertainment3
            or Interaction.Entertainment4Queue or Interaction.Entertainment4 or Interaction.ServeEntertainment4
            or Interaction.MaintainGenerator or Interaction.ManageCooks or Interaction.ManagerWander
            // The cleaner's and the delivery worker's places answer as every other staff place does.
            or Interaction.CleanTable or Interaction.CookDelivery => ActorReaction.FailedToGetLobby,
        _ => throw new ArgumentOutOfRangeException(nameof(interaction), interaction, null),
    };
}

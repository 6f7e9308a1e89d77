/*
 * Chooses the wait-time row for an interaction kind with a single switch that keeps no state.
 * Kinds that belong to one visit share a row, such as the toilet, its wash basin and its queue.
 */
namespace Brasserio.Features.Interactions;

public static class InteractionWaitTimeExtensions
{
    /// <summary>
    /// Entertainment queues have a row each while the places behind them share one:
    /// Entertainment2Queue gives Entertainment2, but Entertainment2 itself gives Entertainment. A
    /// kind named in no arm falls through to Default without an error, so a new kind whose actors
    /// should wait without limit has to be added to the Infinite arm.
    /// </summary>
    public static InteractionWaitTime ToInteractionWaitTime(this Interaction interaction) => interaction switch
    {
        Interaction.Table => InteractionWaitTime.Table,
        Interaction.Toilet or Interaction.WashBasin or Interaction.ToiletQueue => InteractionWaitTime.Toilet,
        Interaction.LobbyQueue => InteractionWaitTime.Lobby,
        Interaction.ParkingQueue or Interaction.ParkingGate or Interaction.Parking => InteractionWaitTime.Parking,
        Interaction.Entertainment1Queue => InteractionWaitTime.Entertainment1,
        Interaction.Entertainment2Queue => InteractionWaitTime.Entertainment2,
        Interaction.Entertainment3Queue => InteractionWaitTime.Entertainment3,
        Interaction.Entertainment4Queue => InteractionWaitTime.Entertainment4,
        Interaction.Entertainment1 or Interaction.Entertainment2 or Interaction.Entertainment3 or Interaction.Entertainment4 =>
            InteractionWaitTime.Entertainment,
        Interaction.MaintainGenerator or Interaction.ManageCooks or Interaction.CookDelivery => InteractionWaitTime.Default,
        // Entertainers wait at every serving place alike, the fourth included.
        Interaction.None or Interaction.FoodPickUp or Interaction.Cook or Interaction.WaitForShiftEnd or Interaction.Host
            or Interaction.Manage or Interaction.InstantCash or Interaction.ServeEntertainment1 or Interaction.ServeEntertainment2
            or Interaction.ServeEntertainment3 or Interaction.ServeEntertainment4 or Interaction.CleanTable
            or Interaction.ManagerWander => InteractionWaitTime.Infinite,
        _ => InteractionWaitTime.Default,
    };
}

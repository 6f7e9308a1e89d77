namespace Brasserio.Features.ActorState;

/// <summary>The reaction bubbles over an actor; <see cref="None"/> clears the bubble.</summary>
public enum ActorReaction
{
    None = 0,
    LostPatienceInQueue = 1,
    FailedToGetLobby = 2,
    FailedToGetTable = 3,
    FailedToGetToilet = 4,
    FailedToGetSink = 5,
    WaitForFood = 6,
    WaitForBill = 7,
    FailedToGetParking = 8,
    FailedToGetBar = 9,
}

/*
 * Holds the clip names that the resolvers return as plain strings. The resolvers import the class
 * with a static using and choose between a front and a back name by facing, or between numbered
 * names by a random draw. A changed value compiles without complaint, so it has to be changed
 * together with the skeleton.
 */
namespace Brasserio.Features.ActorAnimation;

/// <summary>The clip names of people, exactly as the skeleton names them.</summary>
public static class PedestrianAnimationConstants
{
    /// <summary>
    /// Repeats the shared suffix, so code with a static using of this class needs no second import.
    /// </summary>
    public const string Front = ActorAnimationConstants.Front;
    public const string Back = ActorAnimationConstants.Back;
    /// <summary>
    /// Clip 01 is also the fixed idle of GetDefaultIdleAnimtion; the random idle draws between 01
    /// and 02.
    /// </summary>
    public const string IdleFront01 = "Idle_Front_01";
    public const string IdleFront02 = "Idle_Front_02";
    public const string IdleFront03 = "Idle_Front_03";
    public const string IdleBack01 = "Idle_Back_01";
    public const string IdleBack02 = "Idle_Back_02";
    public const string IdleBack03 = "Idle_Back_03";
    public const string WaiterIdleFront = "Waiter_Idle_Front";
    public const string CustomerSittingFront = "Customer_Sitting_Front";
    public const string CustomerSittingBack = "Customer_Sitting_Back";
    public const string WalkingFront = "Walking_Front";
    public const string WalkingBack = "Walking_Back";
    public const string WaiterWalkingFront = "Waiter_Walking_Front";
    public const string WaiterWalkingBack = "Waiter_Walking_Back";
    public const string CleanerWorkingFront = "Cleaner_Working_Front";
    public const string CleanerWorkingBack = "Cleaner_Working_Back";
    /// <summary>
    /// Returned for InstantCash whichever way the actor faces.
    /// </summary>
    public const string VIPIdleFront = "VIP_Idle_Front";
    /// <summary>
    /// Like the host, DJ and karaoke clips below, this has no back twin here, so the resolver
    /// returns it for every facing.
    /// </summary>
    public const string BartenderPolishingFront = "Bartender_Polishing_Front";
    public const string HostCheckInFront = "Host_CheckIn_Front";
    public const string DJWorkingFront = "DJ_Working_Front";
    /// <summary>
    /// The constant and its clip are named differently; the string is what gets played. A show cook
    /// who faces away gets IdleBack01 instead.
    /// </summary>
    public const string PerformanceChefCookingFront = "ShowCook_Working_Front";
    public const string KaraokeHostSingingFront = "KaraokeHost_Singing_Front";
    public const string CustomerDancingFront01 = "Customer_Dancing_Front_01";
    public const string CustomerDancingFront02 = "Customer_Dancing_Front_02";
    public const string CustomerDancingBack01 = "Customer_Dancing_Back_01";
    public const string CustomerDancingBack02 = "Customer_Dancing_Back_02";
    public const string CustomerDrinkingFront = "Customer_Drinking_Front";
    public const string CustomerDrinkingBack = "Customer_Drinking_Back";
    public const string CustomerSingingFront = "Customer_Singing_Front";
    public const string CustomerSingingBack = "Customer_Singing_Back";
    /// <summary>
    /// The barrier clips carry no side suffix, unlike the clips of people.
    /// </summary>
    public const string BarrierOpen = "Open";
    public const string BarrierClosed = "Closed";

    /// <summary>
    /// Gives "_Front" for true and "_Back" for false, to be added to a base skin name.
    /// </summary>
    public static string GetFacingVariant(bool isFront) => ActorAnimationConstants.GetFacingVariant(isFront);
}

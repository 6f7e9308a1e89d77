namespace Brasserio.Features.EventRestaurants;

/// <summary>A developer's way past the event restaurants' requirement: unlocked now, and stored so, as a player who met it.</summary>
public interface IDebugEventRestaurantFeatureUnlockModifier
{
    void UnlockNow();
}

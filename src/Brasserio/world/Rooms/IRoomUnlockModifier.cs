namespace Brasserio.Features.Rooms;

public interface IRoomUnlockModifier : IRoomUnlockProvider
{
    /// <summary>Buys the room with cash; false, changing nothing, when it is unlocked already or the cash does not suffice.</summary>
    bool TryUnlock();

    /// <summary>Unlocks or locks without cost (start data, tutorials, cheats).</summary>
    void SetIsUnlocked(bool value);

    /// <summary>While given, the room costs nothing: its price shows as free and its purchase takes no cash.</summary>
    void SetIsGiven(bool value);
}

namespace Brasserio.Features.FriendBoosts;

public interface IFriendBoostCollectionProvider
{
    /// <summary>The slot of the friend (by stored id, else a free one, else an unattached one), attached; the stand-by slot when none is left.</summary>
    IFriendBoostModifier GetBoostModifier(string friendId);

    /// <summary>Detaches every slot whose friend is not among <paramref name="friendIds"/>.</summary>
    void CleanStaleAttachments(IReadOnlyCollection<string> friendIds);
}

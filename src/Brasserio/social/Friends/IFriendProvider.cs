namespace Brasserio.Features.Friends;

/// <summary>One friend slot.</summary>
public interface IFriendProvider : IPlayerProfileProvider;

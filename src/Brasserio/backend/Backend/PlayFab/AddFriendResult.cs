/*
 * Tells whether adding the friend created anything; false unless set.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class AddFriendResult
{
    public bool Created { get; set; }
}

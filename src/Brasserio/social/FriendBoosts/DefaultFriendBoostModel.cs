using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>The stand-by slot a friend gets when the savegame has no slot left: it is never active and can never be taken.</summary>
public sealed class DefaultFriendBoostModel : IFriendBoostModifier
{
    public ReadOnlyReactiveProperty<bool> IsAttached { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<string> FriendId { get; } = new ReactiveProperty<string>("");
    public bool HasStoredFriendId => false;
    public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> EndsInSeconds { get; } = new ReactiveProperty<double>(0);

    public void AttachTo(string friendId)
    {
    }

    public void Detach()
    {
    }

    public bool TryActivate() => false;
}

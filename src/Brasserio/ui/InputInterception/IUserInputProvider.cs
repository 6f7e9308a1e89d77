using R3;

namespace Brasserio.Features.InputInterception;

/// <summary>Whether the player's input counts: off while a tutorial or a cut-scene leads.</summary>
public interface IUserInputProvider
{
    ReadOnlyReactiveProperty<bool> IsEnabled { get; }
}

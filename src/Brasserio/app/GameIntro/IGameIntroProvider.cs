using R3;

namespace Brasserio.Features.GameIntro;

public interface IGameIntroProvider
{
    /// <summary>False until the game intro model has initialized.</summary>
    ReadOnlyReactiveProperty<bool> CanContinue { get; }
}

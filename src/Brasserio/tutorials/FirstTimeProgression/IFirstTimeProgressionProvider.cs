using R3;

namespace Brasserio.Features.FirstTimeProgression;

/// <summary>Whether one first-time milestone of the player has been reported.</summary>
public interface IFirstTimeProgressionProvider
{
    FirstTimeProgressionEvent Key { get; }
    ReadOnlyReactiveProperty<bool> HasSentEvent { get; }
}

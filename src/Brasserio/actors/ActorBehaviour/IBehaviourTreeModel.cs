using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>Runs one actor's tree: once per <see cref="Start"/>, until its root reports or it is stopped.</summary>
public interface IBehaviourTreeModel
{
    /// <summary>The actor's tree is running; a pooled actor whose tree is not is free for reuse.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>Throws while the tree runs.</summary>
    void Start();

    void Stop();

    /// <summary>Starts at once when idle; otherwise stops now and starts on the next frame.</summary>
    void Restart();
}

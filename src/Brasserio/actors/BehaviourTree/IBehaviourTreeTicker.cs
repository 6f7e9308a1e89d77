namespace Brasserio.Packages.BehaviourTree;

public interface IBehaviourTreeTicker
{
    /// <summary>Calls <paramref name="onTick"/> once per frame until the handle is disposed.</summary>
    IDisposable OnTick(Action onTick);
}

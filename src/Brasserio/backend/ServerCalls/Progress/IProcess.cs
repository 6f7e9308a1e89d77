namespace Brasserio.Packages.ServerCalls.Progress;

/// <summary>The operation's own side: where it reports its start, progress and one outcome.</summary>
public interface IProcess<in T>
{
    void OnStart();

    void OnSuccess(T result);

    void OnProgress(float progress);

    void OnError(Exception error);
}

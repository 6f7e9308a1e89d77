namespace Brasserio.Packages.ServerCalls;

/// <summary>The side of one attempt that its execution drives.</summary>
public interface IMutableServerCall<TResult> : ISingleServerCall<TResult>
{
    ServerCallState State { get; }

    void ToSent();

    void Progress(float progress);

    void ToSuccess(TResult result);

    void ToTimeout();

    void ToError(Exception error);

    void ToCancel();
}

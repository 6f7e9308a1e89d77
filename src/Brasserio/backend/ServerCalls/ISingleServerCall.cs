namespace Brasserio.Packages.ServerCalls;

/// <summary>One attempt, which can be ended.</summary>
public interface ISingleServerCall<TResult> : IServerCall<TResult>, IDisposable;

using R3;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>A client operation of <see cref="IPlayFabClient"/>: it reports once to one of the two callbacks.</summary>
public delegate void ClientOperation<in TRequest, out TResult>(TRequest request, Action<TResult> onSuccess, Action<PlayFabError> onError,
    CancellationToken cancellation);

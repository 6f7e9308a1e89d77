using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Services.LocalTestStore;

/// <summary>
/// Where the store, in the game-root scope, meets its confirmation panel, in the game scope: the purchase waiting for an
/// answer stays here across a restaurant switch until the panel of the next scope answers it.
/// </summary>
public sealed class StoreConfirmationRequests : AbstractDisposableFeature, IStorePlayerDialog
{
    private readonly ReactiveProperty<StoreConfirmationRequest?> _current = new(null);

    public StoreConfirmationRequests()
    {
        _current.AddTo(Disposer);
        IsAskingPlayer = _current.Select(r => r is not null).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<StoreConfirmationRequest?> Current => _current;

    public ReadOnlyReactiveProperty<bool> IsAskingPlayer { get; }

    /// <summary>False while another purchase waits for its answer.</summary>
    public bool TryAsk(StoreConfirmationRequest request)
    {
        if (_current.Value is not null) return false;
        _current.Value = request;
        return true;
    }

    /// <summary>Answers the waiting purchase once; an answer with none waiting does nothing.</summary>
    public void Answer(StoreConfirmationOutcome outcome)
    {
        if (_current.Value is not { } request) return;
        _current.Value = null;
        request.Answer(outcome);
    }
}

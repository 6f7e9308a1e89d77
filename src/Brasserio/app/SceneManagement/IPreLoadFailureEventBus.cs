using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>Announces that pre-loading failed, so the flow waiting for it can say so instead of waiting for ever.</summary>
public interface IPreLoadFailureEventBus
{
    Observable<Exception> OnFailure { get; }
    void PublishFailure(Exception failure);
}

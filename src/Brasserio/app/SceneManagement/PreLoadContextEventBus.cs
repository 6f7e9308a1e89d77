using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>The pre-load event and its failure; no history, so only a subscriber already waiting sees them.</summary>
public sealed class PreLoadContextEventBus : AbstractDisposableFeature, IPreLoadContextEventBus, IPreLoadFailureEventBus
{
    private readonly Subject<Unit> _subject;
    private readonly Subject<Exception> _failures;

    public PreLoadContextEventBus()
    {
        _subject = new Subject<Unit>().AddTo(Disposer);
        _failures = new Subject<Exception>().AddTo(Disposer);
    }

    public Observable<Unit> OnEvent => _subject;
    public Observable<Exception> OnFailure => _failures;

    public void Publish(Unit eventPayload) => _subject.OnNext(eventPayload);

    public void PublishFailure(Exception failure) => _failures.OnNext(failure);
}

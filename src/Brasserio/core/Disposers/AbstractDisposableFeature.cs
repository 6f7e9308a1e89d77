using R3;

namespace Brasserio.Packages.Disposers;

/// <summary>
/// The base of models, controllers and buses: everything added to <see cref="Disposer"/> ends with the
/// scope that built the object, because the container hands that scope's disposer to <see cref="Inject"/>.
/// </summary>
public class AbstractDisposableFeature
{
    protected CompositeDisposable Disposer { get; } = new();

    public void Inject(IDisposer disposer) => Disposer.AddTo(disposer);
}

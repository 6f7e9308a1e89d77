/*
 * Holds the ability a tooltip explains and signals each update; the tooltip controller reads the
 * values back from here when the signal comes.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers.ToolTips;

public sealed class ManagerToolTipModel<T> : AbstractDisposableFeature, IManagerToolTipModifier<T> where T : struct, Enum
{
    private readonly Subject<Unit> _valuesChanged = new();

    public ManagerToolTipModel() => _valuesChanged.AddTo(Disposer);

    public Observable<Unit> OnValuesChanged => _valuesChanged;
    public T Effect { get; private set; }
    public double Seconds { get; private set; }
    public double Factor { get; private set; }

    /// <summary>
    /// All three values are stored before the signal, so a subscriber never reads a new effect with
    /// an old factor. The signal goes out even when nothing differs.
    /// </summary>
    public void UpdateValues(T effect, double seconds, double factor)
    {
        Effect = effect;
        Seconds = seconds;
        Factor = factor;
        _valuesChanged.OnNext(Unit.Default);
    }
}

using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Boosts;

/// <summary>
/// Makes a boost work in one direction only: a cost that every boost must lower reads a factor of 2 as 0.5.
/// </summary>
public sealed class BoostFactorAdapter : AbstractDisposableFeature, IBoostFactorProvider
{
    public enum FactorType
    {
        ForceIncrease = 0,
        ForceDecrease = 1,
    }

    private readonly IBoostFactorProvider _provider;

    public BoostFactorAdapter(IBoostFactorProvider provider, FactorType mode)
    {
        _provider = provider;
        Mode = mode;
        // Rejected here rather than on the first value, where the error would be lost inside the stream.
        var initial = ConvertFactor(provider.Factor.CurrentValue, mode);
        Factor = provider.Factor.Select(f => ConvertFactor(f, mode)).ToReadOnlyReactiveProperty(initial).AddTo(Disposer);
    }

    public FactorType Mode { get; }
    public BoostFactorType BoostFactorType => _provider.BoostFactorType;
    public ReadOnlyReactiveProperty<double> Factor { get; }

    public static double ConvertFactor(double factor, FactorType mode) => mode switch
    {
        FactorType.ForceIncrease => factor >= 1 ? factor : 1 / factor,
        FactorType.ForceDecrease => factor <= 1 ? factor : 1 / factor,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Unknown boost factor adapter mode"),
    };
}

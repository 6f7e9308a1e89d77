using System.Numerics;
using Brasserio.Features.Currencies;
using R3;

namespace Brasserio.Features.CurrencyGain;

public interface IFloatingCurrencyItemProvider
{
    /// <summary>True from the show until its animation ends; only inactive items are handed out again.</summary>
    bool IsActive { get; }
    CurrencyType CurrencyType { get; }
    double Amount { get; }
    Vector3 Position { get; }
    Observable<Unit> OnShowAmount { get; }
}

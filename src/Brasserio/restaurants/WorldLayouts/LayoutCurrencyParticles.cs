using System.Numerics;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.WorldLayouts;

/// <summary>Where a currency's icons spring from and where they fly to when no request names the ends.</summary>
public sealed class LayoutCurrencyParticles
{
    public required CurrencyType Currency { get; init; }
    public required Vector2 Origin { get; init; }
    public required Vector2 Target { get; init; }
}

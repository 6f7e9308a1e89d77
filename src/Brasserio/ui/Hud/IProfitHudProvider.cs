using R3;

namespace Brasserio.Features.Hud;

public interface IProfitHudProvider
{
    /// <summary>While set, the profit display shows dots instead of the number (the introduction tutorial).</summary>
    ReadOnlyReactiveProperty<bool> UseOverride { get; }
}

using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.IdleTime;

/// <summary>An idle time extension item: the offline seconds it adds while owned.</summary>
public interface IIdleTimeGameItemProvider : IGameItemProvider
{
    /// <summary>The extension this item grants, owned or not.</summary>
    double Seconds { get; }

    IdleTimeExtensionType IdleTimeExtensionType { get; }

    /// <summary><see cref="Seconds"/> while the item is owned and enabled, otherwise 0.</summary>
    ReadOnlyReactiveProperty<double> CurrentSeconds { get; }
}

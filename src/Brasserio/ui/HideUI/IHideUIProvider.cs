using R3;

namespace Brasserio.Features.HideUI;

public interface IHideUIProvider
{
    /// <summary>The whole interface is hidden, for a clean look at the restaurant.</summary>
    ReadOnlyReactiveProperty<bool> IsUIHidden { get; }
}

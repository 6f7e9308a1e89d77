using R3;

namespace Brasserio.Features.Customization;

public interface ICustomizationProvider
{
    /// <summary>True once the player has opened the avatar customization panel; saved.</summary>
    ReadOnlyReactiveProperty<bool> HasOpenedPanelOnce { get; }

    ReadOnlyReactiveProperty<bool> IsEnabled { get; }
}

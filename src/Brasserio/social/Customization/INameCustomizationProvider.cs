using R3;

namespace Brasserio.Features.Customization;

public interface INameCustomizationProvider
{
    /// <summary>The display name other players see.</summary>
    ReadOnlyReactiveProperty<string> Name { get; }
}

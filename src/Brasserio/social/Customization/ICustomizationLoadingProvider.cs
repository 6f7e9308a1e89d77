using R3;

namespace Brasserio.Features.Customization;

/// <summary>Whether the editor's avatar is being rebuilt.</summary>
public interface ICustomizationLoadingProvider
{
    ReadOnlyReactiveProperty<bool> IsLoading { get; }
}

/*
 * Adds the write side of the loading flag to its provider.
 */
namespace Brasserio.Features.Customization;

public interface ICustomizationLoadingModifier : ICustomizationLoadingProvider
{
    void ShowLoading();
    void HideLoading();
}

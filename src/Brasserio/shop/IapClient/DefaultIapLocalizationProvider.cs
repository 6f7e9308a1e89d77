/*
 * Supplies the fixed loading text that stands in for a missing price.
 */
namespace Brasserio.Services.IapClient;

public sealed class DefaultIapLocalizationProvider : IIapLocalizationProvider
{
    public string LoadingDots() => "Loading...";
}

using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;

namespace Brasserio.Features.IapPackages.Data;

public sealed class IapLocalizationProvider : IIapLocalizationProvider
{
    // Some languages' term already ends in an ellipsis; the dots are added once.
    public string LoadingDots() => LocalizationService.Loading().TrimEnd('…', '.') + "...";
}

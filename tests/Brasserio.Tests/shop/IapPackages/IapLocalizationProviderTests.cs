/*
 * Checks that the placeholder for an unsent price keeps a single ellipsis in English.
 */
using Brasserio.Features.IapPackages.Data;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.IapPackages;

public sealed class IapLocalizationProviderTests : IDisposable
{
    /// <summary>
    /// The localization state is static, so a language left set would reach later tests.
    /// </summary>
    public void Dispose() => LocalizationService.ResetForTests();

    [Fact]
    public void A_price_the_store_has_not_sent_reads_as_loading_with_one_set_of_dots()
    {
        EnglishOnlyLanguage.UseForThisTest();

        // The English term ends in an ellipsis of its own.
        Assert.Equal("Loading...", new IapLocalizationProvider().LoadingDots());
    }
}

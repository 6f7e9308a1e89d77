/*
 * Compares the floating texts, which are kept between calls, with what the localization service
 * formats afresh, so that a kept text handed out for the wrong amount or currency shows up.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Services.Localization;

namespace Brasserio.Tests.Economy.CurrencyGain;

public class FloatingCurrencyTextTests
{
    [Fact]
    public void Kept_texts_are_each_amount_and_currency_s_own_however_many_come_between()
    {
        // More amounts than the texts kept, each currency with the same amounts, asked twice round.
        for (var round = 0; round < 2; round++)
        {
            // Steps of 1.5 up to 300 give 200 amounts, or 600 texts a round over three currencies,
            // fractions included.
            for (var amount = 0d; amount < 300; amount += 1.5)
            {
                Assert.True(FloatingCurrencyText.TryGet(CurrencyType.Cash, amount, out var cash));
                Assert.Equal(LocalizationService.MinifiedCashAmountWithIcon(amount), cash);
                Assert.True(FloatingCurrencyText.TryGet(CurrencyType.Gems, amount, out var gems));
                Assert.Equal(LocalizationService.GemAmountWithIcon(amount), gems);
                Assert.True(FloatingCurrencyText.TryGet(CurrencyType.CustomerPoints, amount, out var points));
                Assert.Equal(LocalizationService.CustomerPointsWithIcon(amount), points);
            }
        }
        // An unknown currency is refused with false and an empty text, not with an exception.
        Assert.False(FloatingCurrencyText.TryGet((CurrencyType)99, 5, out var none));
        Assert.Equal("", none);
    }
}

/*
 * Follows currency cheats from the container's fields and buttons to the balances, the HUD and the
 * savegame on disk. The tests write through CurrencyCheatContainer and read back through
 * ICurrencyCollectionProvider, so a field that merely remembered its own input would not pass.
 * Cash is exposed as text in the invariant format, while the gems and customer points fields are
 * numbers. The last test also needs a fixed order: run the game, save, wait for the pending write,
 * then read the file.
 */
using System.Globalization;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyCheats;
using Brasserio.Features.Hud;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.CurrencyCheats;

public sealed class CurrencyCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public CurrencyCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private CurrencyCheatContainer Cheat => Game.Resolve<CurrencyCheatContainer>();
    private double Amount(CurrencyType type) => Game.Resolve<ICurrencyCollectionProvider>().Item(type).Amount.CurrentValue;

    /// <summary>
    /// Null means that no savegame has been written yet, so the before and after comparison also
    /// works for a game that has not saved.
    /// </summary>
    private string? StoredText() => File.Exists(_boot.Folder.Combine("savegame.json")) ? File.ReadAllText(_boot.Folder.Combine("savegame.json")) : null;

    /// <summary>
    /// The starting cash is set first, which makes the result independent of the new game's
    /// balance: 250 times 10 gives 2500, and a factor of 0 empties it.
    /// </summary>
    [Theory]
    [InlineData(250, 10, 2500)]
    [InlineData(250, 0, 0)]
    public void Multiplying_the_cash_sets_it_to_the_factor_times_the_balance(double cash, double factor, double expected)
    {
        Cheat.Cash = cash.ToString(CultureInfo.InvariantCulture);
        Cheat.CashMultiplier = factor;

        Cheat.MultiplyCash();

        Assert.Equal(expected, Amount(CurrencyType.Cash));
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), Cheat.Cash);
    }

    [Fact]
    public void Negative_gems_are_stored_as_they_are_while_customer_points_stop_at_their_minimum()
    {
        // The same -40 goes to both currencies; gems keep it, customer points are held at 0, and
        // their field shows the held value, not the typed one.
        Cheat.Gems = -40;
        Cheat.CustomerPoints = -40;

        Assert.Equal(-40, Amount(CurrencyType.Gems));
        Assert.Equal(0, Amount(CurrencyType.CustomerPoints));
        Assert.Equal(0, Cheat.CustomerPoints);
    }

    // The field shows the invariant format, so it must read that format back on a machine that writes "2500,5".
    [Fact]
    public void The_cash_field_reads_what_it_shows_on_a_comma_decimal_machine_and_ignores_what_is_no_number()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // In German format the dot groups thousands, so parsing with the current culture would
            // turn this into 25005.
            Cheat.Cash = "2500.5";
            // Must leave the 2500.5 from the line before in place, neither throwing nor resetting
            // the balance.
            Cheat.Cash = "lots";
        }
        finally
        {
            // The culture is put back even when a setter throws, so that later code on this thread
            // is not formatted in German.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(2500.5, Amount(CurrencyType.Cash));
        Assert.Equal("2500.5", Cheat.Cash);
    }

    [Fact]
    public void The_other_currencies_are_given_nine_million()
    {
        Cheat.GiveMeGems();
        Cheat.GiveMeCustomerPoints();
        Cheat.GiveMeChainCoins();
        Cheat.GiveMeManagerPoints();

        Assert.Equal([9_000_000d, 9_000_000d, 9_000_000d, 9_000_000d],
            new[] { CurrencyType.Gems, CurrencyType.CustomerPoints, CurrencyType.ChainCoins, CurrencyType.ManagerPoints }.Select(Amount));
    }

    [Fact]
    public void Give_me_cash_shows_in_the_hud_and_the_next_ordinary_save_stores_it()
    {
        var hud = Game.Resolve<HudView>();
        var storedBefore = StoredText();

        Cheat.GiveMeCash();
        // Gives the HUD time to bring its label to the new balance.
        _boot.Pump.RunSeconds(3);

        Assert.Equal(hud.CashCounter.GetText(9e50), hud.CashLabel.Text);
        // Unchanged after three seconds of play: the cheat itself triggers no save, and the
        // SaveAll below is what stores the cash.
        Assert.Equal(storedBefore, StoredText());
        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().SaveAll();
        // The write may still be pending when SaveAll returns, so reading the file before this
        // could find the old content.
        _boot.Root.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));
        var stored = new SavegameJsonObject(CurrentSavegameVersionProvider.CurrentVersion, File.ReadAllText(_boot.Folder.Combine("savegame.json")));
        // Undoes the storage steps in reverse: the converter turns the stored form back into plain
        // JSON, then the parser builds the Savegame from it.
        var savegame = _boot.Root.Resolve<ISavegameJsonParser>().FromJson<Savegame>(_boot.Root.Resolve<ISavegameConverter>().FromStorable(stored).JsonString);
        var current = Game.Resolve<IRestaurantInstallProvider>().CurrentRestaurantId;
        // Cash is stored per restaurant, so the entry of the current one has to be picked out.
        Assert.Equal(9e50, savegame.Data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == current).CashSavegame.Amount);
    }
}

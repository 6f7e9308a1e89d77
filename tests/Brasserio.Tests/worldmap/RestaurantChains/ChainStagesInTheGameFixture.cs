using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Stars;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>A booted game with the City chain open and an event season running for a day, with or without its pass.</summary>
public sealed class ChainStagesInTheGameFixture : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly List<BootedGame> _boots = [];

    public void Dispose()
    {
        foreach (var boot in _boots) boot.Dispose();
        _fixture.Dispose();
    }

    /// <param name="start">The boot's moment; the fixture's own by default.</param>
    public BootedGame Boot(bool withPass, DateTimeOffset? start = null)
    {
        var savegame = _fixture.Factory.CreateNew();
        var clockStart = start ?? SavegameFixture.Start;
        var now = clockStart.UtcDateTime;
        var season = _fixture.Factory.CreateEventSeasonSavegame(new EventSeasonDto
            { Id = 1, AnnounceAtUtc = now.AddHours(-3), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(1) });
        season.MetaSavegame.HasSeenStartedPopup = true;
        season.IapPackageCollectionSavegame.IapPackageSavegames.Single(p => p.IapId == IapId.Event_Season_Pass).IsOwned = withPass;
        // The pass's own thousand points counted as paid, so a pass bought in play leaves the season's milestones open.
        season.MetaSavegame.HasReceivedPassPoints = true;
        savegame.Data.EventSeasonCollectionSavegame.Savegames.Add(season);
        savegame.Data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames
            .Single(u => u.Feature == FeatureId.RestaurantChain && u.SubType == (int)RestaurantChain.City).IsUnlocked = true;
        Offers.RecurringRewards.CalendarCollected.Ahead(savegame.Data.RecurringRewardsSavegame);
        new LocalSavegameFileWriter(_fixture.Paths).WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));
        var boot = new BootedGame(folder: new DataFolder(_fixture.Folder), clockStart: clockStart);
        _boots.Add(boot);
        boot.RunUntilInGame();
        return boot;
    }

    public static Scope Game(BootedGame boot) => boot.GameScope;

    /// <summary>The experience the stage's first tier holds at most, as its upgrades to the top would bring.</summary>
    public static void MaxFirstTier(BootedGame boot)
    {
        var experience = Game(boot).Resolve<IStarsExperienceProvider>();
        Game(boot).Resolve<IExperienceProviderRegistrar>().Register(new FakeExperience(experience.MaxExperienceByTier[StarsTier.Tier0] - experience.TotalXp.CurrentValue));
    }

    public static double ChainCoins(BootedGame boot) => Game(boot).Resolve<IGameItemCollectionProvider>().Item(GameItemType.ChainCoins, 0).Amount.CurrentValue;

    public static double SeasonPoints(BootedGame boot) => Game(boot).Resolve<IEventSeasonCollectionModel>().MetaModel.Points.CurrentValue;

    public static void Click(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
}

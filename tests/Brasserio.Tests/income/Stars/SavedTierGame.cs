using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Components;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Missions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Income.Stars;

/// <summary>
/// A player's next start after a restaurant was played up to a stars tier: a new savegame with the restaurant
/// renovated to that tier, booted once to raise its components' levels until its stars reach the tier, saved, and
/// booted again. Every game scene of the next start records what it reads of the current restaurant's stars, and
/// whether the event restaurants reach the player, from the moment its scope is built.
/// </summary>
public sealed class SavedTierGame : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private BootedGame? _boot;

    public static DateTime Now => SavegameFixture.Start.UtcDateTime;

    public BootedGame Boot => _boot ?? throw new InvalidOperationException("Start the game first.");

    /// <summary>Each game scene's restaurant with what it read, in order, from its scope's start.</summary>
    public List<Reading> Readings { get; } = new();

    public SavegameFactory Savegames => _fixture.Factory;

    /// <summary>
    /// Writes a new savegame with the restaurant current, unlocked and renovated to the tier of the stars asked for,
    /// prepared as asked; boots it without tutorials, raises the components' levels until that restaurant holds the stars,
    /// claims the missions that completed, lets <paramref name="then"/> play on, and saves for quit.
    /// </summary>
    public void PlayUpTo(RestaurantId restaurant, StarsTier tier, int starsInTier, Action<SavegameData>? prepare = null, Action<BootedGame>? then = null)
    {
        var savegame = _fixture.Factory.CreateNew();
        var collection = savegame.Data.RestaurantCollectionSavegame;
        var record = collection.RestaurantSavegames.Single(r => r.RestaurantId == restaurant);
        record.IsUnlocked = true;
        record.TierSavegame.Tier = tier.ToRestaurantTier();
        collection.CurrentRestaurantId = restaurant;
        prepare?.Invoke(savegame.Data);
        new LocalSavegameFileWriter(_fixture.Paths).WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));

        using var play = NewBoot(new GameBootOptions(), tutorials: false);
        play.RunUntilInGame();
        RaiseLevels(play, tier, starsInTier);
        // The stars follow the experience at the frame's end.
        play.Pump.Step(2);
        var stars = play.GameScope.Resolve<IStarsCollectionProvider>().Current;
        Assert.Equal((tier, starsInTier), (stars.StarsTier.CurrentValue, stars.Stars.CurrentValue));
        ClaimCompleted(play.GameScope);
        then?.Invoke(play);
        play.SaveForQuit();
    }

    /// <summary>Boots the saved game again and steps until its game scene runs.</summary>
    public BootedGame Start(bool tutorials = false)
    {
        _boot?.Dispose();
        _boot = NewBoot(new GameBootOptions { GameSceneInstallers = [new InlineInstaller(bind => bind.Eager(StartWatching))] }, tutorials);
        _boot.RunUntilInGame();
        return _boot;
    }

    public void Dispose()
    {
        _boot?.Dispose();
        _fixture.Dispose();
    }

    private BootedGame NewBoot(GameBootOptions options, bool tutorials) =>
        new(options, folder: new DataFolder(_fixture.Folder), clockStart: SavegameFixture.Start, tutorials: tutorials);

    // First each tier below filled to its top for a frame, as a player fills it before the renovation, so what follows
    // the stars (the star missions) sees it; then one level at a time, the rooms' components and then the tables', until
    // the experience's rung is the stars asked for: a level adds far less than a star.
    private static void RaiseLevels(BootedGame play, StarsTier tier, int starsInTier)
    {
        var game = play.GameScope;
        var experience = game.Resolve<IStarsExperienceProvider>();
        var filled = new FilledTier();
        game.Resolve<IExperienceProviderRegistrar>().Register(filled);
        foreach (var below in Enum.GetValues<StarsTier>().Where(t => t < tier))
        {
            filled.Set(experience.MaxExperienceByTier[below] - (experience.TotalXp.CurrentValue - filled.TotalExperience));
            play.Pump.Step();
        }
        filled.Set(0);

        var rooms = game.Resolve<IRoomCollectionProvider>();
        var components = rooms.SupportedRooms.Where(area => rooms.TryGetRoomProvider(area, out _))
            .SelectMany(area => rooms.GetRoomModel(area).UpgradeableComponents.Values)
            .Concat(game.Resolve<ITableCollectionProvider>().All.SelectMany(table => table.UpgradeableComponents.Values))
            .Distinct();
        bool Reached() => experience.GetExperienceLadderItem(experience.TotalXp.CurrentValue) is var rung
            && (rung.Tier > tier || rung.Tier == tier && rung.Star - 1 >= starsInTier);
        foreach (var component in components)
            while (!Reached() && !component.IsMaxLevel.CurrentValue)
                ((IDebugUpgradeModifier)component).SetLevel(component.Level.CurrentValue + 1);
        Assert.True(Reached(), $"The components' levels hold {experience.TotalXp.CurrentValue} experience, short of {starsInTier} stars of {tier}.");
    }

    // A player claims what they completed: nothing waits to pop up at the next start.
    private static void ClaimCompleted(Scope game)
    {
        foreach (var mission in game.Resolve<IMissionCollectionProvider>().Missions.Concat(game.Resolve<IStarMissionCollectionProvider>().Missions))
            if (mission.IsCompleted.CurrentValue) mission.Claim();
    }

    private sealed class FilledTier : IExperienceGainProvider
    {
        private readonly Subject<Unit> _gained = new();

        public int TotalExperience { get; private set; }
        public Observable<Unit> OnExperienceGained => _gained;

        public void Set(int experience)
        {
            TotalExperience = experience;
            _gained.OnNext(Unit.Default);
        }
    }

    private Watch StartWatching(IComponentContext scope)
    {
        var reading = new Reading(scope.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        Readings.Add(reading);
        var stars = scope.Resolve<IStarsCollectionProvider>().Current;
        // The scope's end completes what is followed here, and with it these subscriptions.
        stars.StarsTier.Subscribe(reading.Tiers.Add);
        stars.Stars.Subscribe(reading.Stars.Add);
        scope.Resolve<IEventRestaurantFeatureUnlockProvider>().IsUnlocked.Subscribe(reading.EventUnlocked.Add);
        return new Watch();
    }

    private sealed class Watch;

    public sealed class Reading(RestaurantId restaurant)
    {
        public RestaurantId Restaurant { get; } = restaurant;
        public List<StarsTier> Tiers { get; } = new();
        public List<int> Stars { get; } = new();
        public List<bool> EventUnlocked { get; } = new();
    }
}

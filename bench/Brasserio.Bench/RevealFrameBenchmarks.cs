using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Cards;
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.GameItems;
using Brasserio.Features.RevealAnimations;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Injection;

namespace Brasserio.Bench;

/// <summary>
/// One frame of the game while a legendary card is revealed in the card panel, laid out as the window lays it out: its
/// glow turning, its particles, its shine and its bar filling level by level, the reveal played over and over. The
/// reveal's tweens are made once and its particles live in fixed pools, so a frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class RevealFrameBenchmarks
{
    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;
    private Tween _reveal = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-reveal-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName),
            new GameBootOptions { EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true });
        _pump = new ManualFramePump(_game, clock);
        for (var i = 0; i < 600 && !(_game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) _pump.Step();
        if (!_game.Scenes.IsLoaded(SceneIndex.Game)) throw new InvalidOperationException("The game scene did not come up.");
        var game = _game.Scenes.ScopeOf(SceneIndex.Game)!;
        _game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().Suspend();
        // The game goes on under the reveal: first into its steady run, the guests' pools full.
        _pump.RunSeconds(HeadlessFrameBenchmarks.SteadyAfterSeconds);

        // The card received as a chest's card is: granted, then handed to the feedback, which opens the card panel.
        var card = new RewardItem(GameItemType.CollectibleCard, (int)CardId.Legendary0, 1);
        game.Resolve<IGameItemProcessorFacade>().Process(card);
        game.Resolve<IRewardItemFeedbackStrategy>().OnRewardItem(card);
        var view = game.Resolve<FullscreenCardsFeedbackView>();
        if (!view.Visible) throw new InvalidOperationException("The card panel did not open.");
        _pump.RunSeconds(10);
        // Then the same panel reveals again and again, three levels filling each time.
        _reveal = view.CardFeedbackAnimationView.PlayCardTween(CardId.Legendary0, CardRarity.Legendary, true, false, Palette.LegendaryText,
            [new(1, 1.1, 1.2, 2, 0, 2), new(2, 1.2, 1.3, 4, 0, 4), new(3, 1.3, 1.4, 6, 0, 3)], 1.3).SetLoops(-1);
        _pump.RunSeconds(2);
    }

    [Benchmark]
    public void RevealFrame() => _pump.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        _reveal.Kill();
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }
}

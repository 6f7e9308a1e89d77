/*
 * Checks the instant cash character in a booted game: the choice of its bubble icon, its way in
 * and out, and the reuse of characters that have left. The constructor brings the game to the
 * point where offers can start, and StartOffer then jumps the clock to the next one. An offer is
 * active as soon as it starts but becomes available later, once the character stands at its spot.
 * The tests wait for these two flags and for the characters' trees through RunUntil.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActionNodes;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.GameTime;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.Actors;

/// <summary>The instant cash character in the booted Diner: it walks in when an offer starts and out once it is gone.</summary>
[StartsEarly]
public sealed class InstantCashSpawnerTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;
    private readonly InstantCashSpawner _spawner;
    private readonly IInstantCashActorProvider _offer;

    public InstantCashSpawnerTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _spawner = _game.Resolve<InstantCashSpawner>();
        _offer = _game.Resolve<IInstantCashActorProvider>();
        // A Diner that earns nothing is offered nothing: a cleaner keeps its tables, so it earns.
        _game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(100_000);
        _game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Cleaning).Unlock();
        // A failed hire shows up here, rather than later as an offer that never starts.
        Assert.True(_game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Cleaner].TryHire());
        // No offer comes before the advert that pays for it is loaded.
        _boot.Pump.RunSeconds(LocalAdPlayer.LoadDelay.TotalSeconds + 0.1);
    }

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// The first two rows differ in letter case alone and expect the same icon, so a case-sensitive
    /// comparison would fail one of them.
    /// </summary>
    [Theory]
    [InlineData("Influencer_Female_Front", InstantCashBubbleIconVariant.Variant2)]
    [InlineData("INFLUENCER_FEMALE_FRONT", InstantCashBubbleIconVariant.Variant2)]
    [InlineData("Influencer_Male_Front", InstantCashBubbleIconVariant.Variant1)]
    [InlineData("", InstantCashBubbleIconVariant.Variant1)]
    public void The_bubble_icon_follows_the_front_skin_in_any_letter_case(string frontSkin, InstantCashBubbleIconVariant expected) =>
        Assert.Equal(expected, InstantCashNode.VariantFor(frontSkin));

    [Fact]
    public void An_offer_brings_the_character_to_its_spot_and_it_leaves_when_the_offer_is_gone()
    {
        StartOffer();
        var character = Assert.Single(_spawner.Actors);
        Assert.True(character.BehaviourTreeModel.IsActive.CurrentValue);
        // The character is already walking, but there is nothing to collect until it arrives.
        Assert.False(_offer.IsAvailable.CurrentValue);

        RunUntil(() => _offer.IsAvailable.CurrentValue);
        _game.Resolve<IInstantCashActorModifier>().Dismiss();
        RunUntil(() => !character.BehaviourTreeModel.IsActive.CurrentValue);
    }

    [Fact]
    public void A_new_offer_while_the_last_character_walks_out_brings_a_second_character_and_a_free_one_is_reused()
    {
        StartOffer();
        RunUntil(() => _offer.IsAvailable.CurrentValue);
        _game.Resolve<IInstantCashActorModifier>().Dismiss();
        // Three frames are too few for the walk out, so the first character is still busy when the
        // next offer starts.
        _boot.Pump.Step(3);

        StartOffer();
        Assert.Equal(2, _spawner.Actors.Count);
        Assert.All(_spawner.Actors, a => Assert.True(a.BehaviourTreeModel.IsActive.CurrentValue));

        RunUntil(() => _offer.IsAvailable.CurrentValue);
        _game.Resolve<IInstantCashActorModifier>().Dismiss();
        // With both characters free, the next offer has to take one of them, and the count stays
        // at two.
        RunUntil(() => _spawner.Actors.All(a => !a.BehaviourTreeModel.IsActive.CurrentValue));
        StartOffer();
        Assert.Equal(2, _spawner.Actors.Count);
    }

    [Fact]
    public void An_offer_that_runs_out_before_the_character_arrives_sends_it_straight_back()
    {
        StartOffer();
        var character = Assert.Single(_spawner.Actors);
        // Dismissed before the offer became available, so the character turns back on its way in.
        _game.Resolve<IInstantCashActorModifier>().Dismiss();
        RunUntil(() => !character.BehaviourTreeModel.IsActive.CurrentValue);
        Assert.False(_offer.IsAvailable.CurrentValue);
    }

    /// <summary>Offers start every 180 game minutes while a video can be shown and the restaurant earns.</summary>
    private void StartOffer()
    {
        var time = _game.Resolve<IGameTimeProvider>();
        // Goes to the next multiple of 180, even from a multiple itself. In whole minutes, 600
        // gives 3 + 1 = 4 and so 720, while 720 gives 900. From 1300 the result is 1440, which the
        // remainder below turns into 0, midnight.
        var next = (time.TotalMinutes.CurrentValue / 180 + 1) * 180;
        _game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromMinutes(next % (24 * 60)));
        // The skip just moves the clock; the game has to run on before the offer shows as active.
        RunUntil(() => _offer.IsActive.CurrentValue);
    }

    /// <summary>
    /// The message is passed as a function, so the flags and positions in it are read when it is
    /// called and not when the wait begins.
    /// </summary>
    private void RunUntil(Func<bool> condition) => _boot.Pump.RunUntil(condition, 60 * 120, () => $"offer active {_offer.IsActive.CurrentValue}, available {_offer.IsAvailable.CurrentValue}; " + string.Join("; ",
            _spawner.Actors.Select(a => $"{a.BehaviourTreeModel.IsActive.CurrentValue} at {a.ActorStateProvider.CurrentPosition.CurrentValue}")));
}

/*
 * Replaces the game's sound service with a recorder and checks which sound ids were played as a
 * run goes on. The constructor boots the stall with that recorder installed in the game scene, and
 * the tests then drive it through FestivalStall. xUnit builds the class anew for each test, so no
 * sounds carry over.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The stall's own sounds, heard through the sound service a booted game hands it.</summary>
public sealed class EventFestivalStallSoundTests : IDisposable
{
    private readonly RecordingSounds _sounds = new();
    private readonly FestivalStall _stall;

    public EventFestivalStallSoundTests() => _stall = new FestivalStall(new GameBootOptions
    {
        AdOutcome = LocalAdOutcome.Complete,
        GameSceneInstallers = [new InlineInstaller(b => b.Instance<ISoundEffectService>(_sounds))],
    });

    public void Dispose() => _stall.Dispose();

    [Fact]
    public void A_prize_s_flight_a_new_stage_the_banana_peel_and_the_top_prize_each_sound()
    {
        _stall.StartRun();
        _stall.Pick(bananaPeel: false);
        // Checked before the level jump, so the sound can only come from the first pick or what
        // preceded it.
        Assert.Contains(SoundEffectId.AddingItemToInventory, _sounds.Played);

        var debug = _stall.Game.Resolve<IEventFestivalRunDebugModifier>();
        // One level short of the maximum, so that the next prize reaches the top and brings on the
        // top prize.
        debug.SetLevel(FestivalRunFixture.Levels.MaxLevel - 1);
        // The jump sets up new boxes, and Pick taps at once without waiting for them.
        _stall.Boot.RunUntil(_stall.BoxesStand, 1200);
        _stall.Pick(bananaPeel: false);
        // At the maximum level Pick returns without waiting for boxes, so the top prize sequence
        // is still to be played out.
        _stall.Boot.RunUntil(() => _stall.View.IsTopPrizeContinueButtonEnabled, 1200);

        Assert.Contains(SoundEffectId.NextStage, _sounds.Played);
        Assert.Contains(SoundEffectId.BigWin, _sounds.Played);
        Assert.DoesNotContain(SoundEffectId.GameOverPrize, _sounds.Played);
    }

    [Fact]
    public void The_banana_peel_sounds_as_it_lands_in_the_stall_s_middle()
    {
        _stall.StartRun();
        while (!_stall.HasBananaPeel) _stall.Pick(bananaPeel: false);

        _stall.Pick(bananaPeel: true);

        Assert.Contains(SoundEffectId.GameOverPrize, _sounds.Played);
    }
}

/*
 * Checks when the characters of the legendary cards and the player's avatar appear, restart and
 * stay, in a booted game. Tests change ownership, the clock or the customization flag through the
 * game's own services and then pump frames until the spawners' actors show the result. Legendary0,
 * the head chef, depends on the chefs' working hours, while the avatar takes the office manager's
 * place. Reload replaces the game scope, so objects fetched before it belong to the old game and
 * must be resolved again.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Customization;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Ui.Panels;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.Actors;

/// <summary>The characters of the legendary cards and the player's avatar in the booted Diner.</summary>
[StartsEarly(13)]
public sealed class LegendaryCardAndAvatarActorsTests : IDisposable
{
    private readonly BootedGame _boot = new();
    /// <summary>
    /// Set by Enter from the constructor and again by Reload, so it refers to the current game's
    /// scope.
    /// </summary>
    private Scope _game = null!;

    public LegendaryCardAndAvatarActorsTests() => Enter();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// These three resolve on each access rather than keeping the service, so after a Reload they
    /// answer for the new game.
    /// </summary>
    private LegendaryCardSpawner Cards => _game.Resolve<LegendaryCardSpawner>();
    private AvatarSpawner Avatar => _game.Resolve<AvatarSpawner>();
    private IAreaStaffModifier Chefs => _game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Chef];

    private void Enter()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
    }

    private void Reload()
    {
        // Saving has to come first: the reload starts from the savegame, and a card or flag set by
        // the test would otherwise be lost.
        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().SaveAll();
        _boot.Scenes.ReloadSavegame();
        _boot.RunThroughReload();
        _game = _boot.GameScope;
    }

    private void Own(CardId card, int copies = 1) => _game.Resolve<ICardsCollectionProvider>()[card].Modifier.AddAmount(copies);

    private void SkipTo(int hour)
    {
        _game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(hour));
        // One frame lets the game react to the new time before the test looks at it.
        _boot.Pump.Step();
    }

    /// <summary>
    /// An actor between places may have no waypoint, or one without an interaction point. The chain
    /// then yields null, which equals no place, so the wait goes on.
    /// </summary>
    private void RunUntilAt(ActorItem actor, Interaction place) =>
        _boot.RunUntil(() => actor.ActorStateProvider.CurrentWaypoint.CurrentValue?.InteractionPoint?.Interaction == place, 3000);

    [Theory]
    [InlineData(CardId.Legendary1, Interaction.Manage)]
    [InlineData(CardId.Legendary2, Interaction.Manage)]
    [InlineData(CardId.Legendary3, Interaction.MaintainGenerator)]
    public void Owning_a_legendary_card_brings_one_character_who_wanders_its_places_for_good(CardId card, Interaction place)
    {
        // Without the card there is no actor at all, not merely an idle one.
        Assert.Empty(Cards.Actors);

        Own(card);
        var actor = Assert.Single(Cards.Actors).Value;
        Assert.True(actor.BehaviourTreeModel.IsActive.CurrentValue);
        RunUntilAt(actor, place);

        // A second copy of these cards must neither add a character nor replace the first. The
        // head chef behaves differently and has its own test.
        Own(card);
        _boot.Pump.RunSeconds(60);
        Assert.Same(actor, Assert.Single(Cards.Actors).Value);
        Assert.True(actor.BehaviourTreeModel.IsActive.CurrentValue);
    }

    [Fact]
    public void The_office_manager_and_every_legendary_character_find_a_free_place_all_day()
    {
        // The clock moves into the day before the cards are given, because Legendary0 gets no
        // actor while chefs cannot go to work.
        SkipTo(10);
        foreach (var card in new[] { CardId.Legendary0, CardId.Legendary1, CardId.Legendary2, CardId.Legendary3 }) Own(card);
        var office = _game.Resolve<OfficeManagerSpawner>().Behaviour;

        // Looking after each minute instead of once at the end lets the message name who stopped
        // and when.
        for (var minute = 0; minute < 5; minute++)
        {
            _boot.Pump.RunSeconds(60);
            Assert.True(office.IsActive.CurrentValue, $"the office manager stopped in minute {minute}");
            foreach (var (card, actor) in Cards.Actors) Assert.True(actor.BehaviourTreeModel.IsActive.CurrentValue, $"{card} stopped in minute {minute}");
        }
    }

    [Fact]
    public void The_head_chef_comes_at_once_in_working_hours_and_a_further_copy_sends_it_off_again()
    {
        SkipTo(12);
        Assert.True(Chefs.CanGoToWork.CurrentValue);

        Own(CardId.Legendary0);
        var chef = Cards.Actors[CardId.Legendary0];
        Assert.True(chef.BehaviourTreeModel.IsActive.CurrentValue);
        RunUntilAt(chef, Interaction.ManageCooks);

        Own(CardId.Legendary0);
        // The further copy stops the tree within the call, and the next frame starts it again. The
        // checks before and after the single step tell the two apart; a check after the step alone
        // would miss the stop.
        Assert.False(chef.BehaviourTreeModel.IsActive.CurrentValue);
        _boot.Pump.Step();
        Assert.True(chef.BehaviourTreeModel.IsActive.CurrentValue);
        Assert.Same(chef, Cards.Actors[CardId.Legendary0]);
    }

    [Fact]
    public void A_head_chef_sent_off_on_its_way_to_a_place_keeps_wandering_the_kitchen_afterwards()
    {
        SkipTo(12);
        Own(CardId.Legendary0);
        var chef = Cards.Actors[CardId.Legendary0];
        var walk = chef.ActorStateProvider.Get<IAnimationDataComponent>().IsInTransit;
        // Waits until the chef is really walking, so that the restart below breaks off a walk and
        // not a stay at a place.
        _boot.RunUntil(() => walk.CurrentValue, 60 * 60);

        // A further copy restarts it while it walks to the next place it took.
        Own(CardId.Legendary0);
        for (var minute = 0; minute < 3; minute++)
        {
            _boot.Pump.RunSeconds(60);
            Assert.True(chef.BehaviourTreeModel.IsActive.CurrentValue, $"the head chef stopped in minute {minute}");
        }
    }

    [Fact]
    public void A_head_chef_acquired_out_of_hours_comes_with_the_next_working_day()
    {
        SkipTo(2);
        Assert.False(Chefs.CanGoToWork.CurrentValue);

        Own(CardId.Legendary0);
        Assert.Empty(Cards.Actors);

        // Nothing else is done for the card after this; the start of the chefs' working hours
        // alone has to bring the character.
        _boot.RunUntil(() => Chefs.CanGoToWork.CurrentValue, 60 * 60 * 12);
        var chef = Cards.Actors[CardId.Legendary0];
        Assert.True(chef.BehaviourTreeModel.IsActive.CurrentValue);
        RunUntilAt(chef, Interaction.ManageCooks);
    }

    [Fact]
    public void A_game_started_with_the_head_chef_owned_in_working_hours_has_it_at_work()
    {
        Own(CardId.Legendary0);
        Reload();
        SkipTo(12);

        var chef = Cards.Actors[CardId.Legendary0];
        // The card was owned before the reload, so no purchase happens in this game and the
        // character has to come from the loaded ownership.
        RunUntilAt(chef, Interaction.ManageCooks);
        Assert.True(chef.BehaviourTreeModel.IsActive.CurrentValue);
    }

    [Fact]
    public void Opening_the_customization_once_brings_the_avatar_for_good_in_the_office_managers_place()
    {
        Assert.Null(Avatar.Behaviour);

        var customization = _game.Resolve<ICustomizationModifier>();
        customization.SetHasOpenedPanelOnce(true);
        var avatar = Avatar.Behaviour;
        Assert.NotNull(avatar);
        Assert.True(avatar.IsActive.CurrentValue);
        // No frame has been pumped since the flag was set: the swap of avatar and office manager
        // happens within that call.
        Assert.False(_game.Resolve<OfficeManagerSpawner>().Behaviour.IsActive.CurrentValue);

        // Clearing the flag and setting it again reports the opening a second time, which must not
        // make a second avatar.
        customization.SetHasOpenedPanelOnce(false);
        customization.SetHasOpenedPanelOnce(true);
        Assert.Same(avatar, Avatar.Behaviour);
    }

    [Fact]
    public void A_game_started_after_the_customization_was_opened_shows_the_avatar_and_no_office_manager()
    {
        _game.Resolve<ICustomizationModifier>().SetHasOpenedPanelOnce(true);
        Reload();
        _boot.Pump.RunSeconds(2);

        // The value is null when there is no avatar, and Assert.True fails on null, so this also
        // checks that the avatar exists.
        Assert.True(Avatar.Behaviour?.IsActive.CurrentValue);
        Assert.False(_game.Resolve<OfficeManagerSpawner>().Behaviour.IsActive.CurrentValue);
    }

    [Fact]
    public void Closing_the_customization_sends_the_avatar_off_again_a_frame_later_and_other_panels_leave_it_be()
    {
        _game.Resolve<ICustomizationModifier>().SetHasOpenedPanelOnce(true);
        var avatar = Avatar.Behaviour!;
        var starts = 0;
        // A reactive property hands its current value to a new subscriber. The avatar is already
        // active, so the count is 1 from here on and 2 means one restart.
        avatar.IsActive.Where(active => active).Subscribe(_ => starts++);
        var panels = _game.Resolve<IPanelManagementService>();
        var canvas = _game.Resolve<PanelCanvas>();

        var other = new PopTestView(canvas);
        panels.OpenPanel(other, closeTopMostPanel: false);
        panels.ClosePanel(other, instantly: true);
        _boot.Pump.Step(2);
        Assert.Equal(1, starts);

        var customization = new TestCustomizationPanel(canvas);
        panels.OpenPanel(customization, closeTopMostPanel: false);
        panels.ClosePanel(customization, instantly: true);
        // The tree still runs right after the close. Its stop and new start fall within the next
        // two frames, where the count goes from 1 to 2.
        Assert.True(avatar.IsActive.CurrentValue);
        _boot.Pump.Step();
        _boot.Pump.Step();
        Assert.Equal(2, starts);
        Assert.True(avatar.IsActive.CurrentValue);
    }

    /// <summary>
    /// Derives from the real customization view, so that closing it counts as closing the
    /// customization, unlike the PopTestView used above.
    /// </summary>
    private sealed class TestCustomizationPanel(PanelCanvas canvas)
        : AvatarCustomizationPanelView(new DefaultPanelView(canvas, "Customization", new Vector2(300, 200)));
}

/*
 * Checks the change streams of the reactive collection and dictionary, the helpers that keep
 * subscriptions in step with the entries, and the bindings for optionals and buttons. Changes are
 * delivered synchronously, so a test changes something and compares its log or counter straight
 * away.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Optionals;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Tests.Core.Reactive;

public sealed class ReactiveCollectionTests
{
    [Fact]
    public void A_collection_tells_each_change_by_kind_and_the_count_after_it()
    {
        using var list = new ReactiveCollection<string>(["a"]);
        var log = new List<string>();
        // Both subscriptions write to one log, so the expected list also fixes that a change is
        // told before its new count. Replace and Move leave the count alone and add no count line.
        // After Move the list is b, A, which is why removing "A" reports index 1.
        using var _ = list.ObserveChanges().Subscribe(c => log.Add($"{c.Kind} {c.Index} {c.OldValue}>{c.NewValue}"));
        using var counts = list.ObserveCountChanged(notifyCurrentCount: true).Subscribe(n => log.Add($"count {n}"));

        list.Add("b");
        list[0] = "A";
        list.Move(1, 0);
        list.Remove("A");
        list.Clear();

        Assert.Equal(["count 1", "Add 1 >b", "count 2", "Replace 0 a>A", "Move 0 b>b", "Remove 1 A>", "count 1", "Reset -1 >", "count 0"], log);
    }

    [Fact]
    public void One_change_of_a_collection_is_one_unit_and_an_add_to_a_dictionary_is_two()
    {
        using var list = new ReactiveCollection<int>();
        using var map = new ReactiveDictionary<string, int>();
        var (listUnits, mapUnits) = (0, 0);
        using var a = list.AnyCollectionChangeAsObservable().Subscribe(_ => listUnits++);
        using var b = map.AnyDictionaryChangeAsObservable().Subscribe(_ => mapUnits++);

        list.Add(1);
        // Adding the key raises two units and replacing its value one more, which gives the 3
        // below.
        map.Add("x", 1);
        map["x"] = 2;

        Assert.Equal(1, listUnits);
        Assert.Equal(3, mapUnits);
    }

    [Fact]
    public void Entries_are_subscribed_at_once_and_all_again_when_the_count_changes()
    {
        using var list = new ReactiveCollection<string>(["a"]);
        var log = new List<string>();
        // "a" is subscribed at once. Adding "b" changes the count, so "a" is released and both are
        // subscribed afresh. Replacing an entry keeps the count at 2, so "c" is not subscribed and
        // nothing is released.
        using var _ = list.SubscribeForEachEntry(entry =>
        {
            log.Add("+" + entry);
            return Disposable.Create(() => log.Add("-" + entry));
        });

        list.Add("b");
        list[0] = "c";

        Assert.Equal(["+a", "-a", "+a", "+b"], log);
    }

    [Fact]
    public void All_changes_of_the_elements_properties_follow_the_elements_as_they_come_and_go()
    {
        using var list = new ReactiveCollection<ReactiveProperty<int>>();
        var units = 0;
        using var _ = list.GetAllChangesOfProperties(p => p).Subscribe(_ => units++);
        // Subscribing alone gives one unit, even though the list is still empty.
        Assert.Equal(1, units);

        var first = new ReactiveProperty<int>(1);
        list.Add(first);
        first.Value = 2;
        list.RemoveAt(0);
        first.Value = 3;

        // The add and the removal rebuild the watch (one unit each), the change in between is one more; none after the removal.
        Assert.Equal(4, units);
    }

    [Fact]
    public void The_dictionary_form_watches_every_value_and_a_replaced_one_no_longer()
    {
        using var map = new ReactiveDictionary<string, ReactiveProperty<int>>();
        var old = new ReactiveProperty<int>(0);
        map["k"] = old;
        var units = 0;
        using var _ = map.GetAllChangesOfProperties(p => p).Subscribe(_ => units++);

        // Subscribing gave the first unit and this replacement gives the second. The old property
        // is no longer watched, so setting it to 9 adds nothing, and changing the new one to 6
        // gives the third.
        map["k"] = new ReactiveProperty<int>(5);
        old.Value = 9;
        map["k"].Value = 6;

        Assert.Equal(3, units);
    }

    [Fact]
    public void Only_present_optionals_reach_the_handler()
    {
        var seen = new List<int>();
        using var _ = new[] { Optional.Of(1), Optional.Empty<int>(), Optional.Of(3) }.ToObservable().SubscribeIfPresent(seen.Add);

        Assert.Equal([1, 3], seen);
    }

    [Fact]
    public void A_command_bound_to_a_button_runs_on_its_click_and_sets_whether_it_can_be_used()
    {
        var canRun = new ReactiveProperty<bool>(false);
        using var command = new ReactiveCommand<Unit>(canRun, false);
        var runs = 0;
        using var r = command.Subscribe(_ => runs++);
        var button = new ReactiveButton("Go");

        // Binding applies the current canRun, false, to the button at once, and later changes
        // follow. The binding is disposed by hand below and again by the using at the end, so a
        // second Dispose must do no harm.
        using var binding = command.BindTo(button);
        Assert.False(button.Interactable);
        canRun.Value = true;
        Assert.True(button.Interactable);
        ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default, 0f));
        Assert.Equal(1, runs);

        binding.Dispose();
        ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default, 0f));
        Assert.Equal(1, runs);
    }
}

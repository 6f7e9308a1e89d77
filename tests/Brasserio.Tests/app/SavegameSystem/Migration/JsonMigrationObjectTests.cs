/*
 * Pins down how JsonMigrationObject, the wrapper that migrations edit savegame JSON with, behaves.
 * The tests cover three things: which calls need a member to exist and what the exceptions say,
 * when a wrapper shares its node with the document and when it is a copy, and how values, lists
 * and enums are stored and enumerated. Each test builds its own small document, so none depends on
 * another.
 */
using System.Text.Json;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.Tutorials;

namespace Brasserio.Tests.App.SavegameSystem.Migration;

public class JsonMigrationObjectTests
{
    /// <summary>
    /// Add leaves an existing member alone without an error, so a migration can add a default
    /// without overwriting a stored 5 with 1.
    /// </summary>
    [Fact]
    public void Adding_an_existing_member_keeps_its_value()
    {
        var document = new JsonMigrationObject("""{"A":5}""");
        document.Add("A", 1);
        Assert.Equal(5, document.Get<int>("A"));
    }

    [Fact]
    public void Setting_a_missing_member_names_it_and_shows_the_object()
    {
        var document = new JsonMigrationObject("""{"A":5}""");

        var error = Assert.Throws<PropertyDoesNotExistMigrationException>(() => document.Set("B", 1));

        Assert.Equal("B", error.MissingPropertyName);
        // The message goes on with the object's indented JSON, which is why the next check looks
        // for "A": 5 with a space.
        Assert.StartsWith("MigrationFailure: Can't find property \"B\".\n{", error.Message);
        Assert.Contains("\"A\": 5", error.Message);
        // ToString gives the message alone, without the type name and stack trace an exception
        // normally prints.
        Assert.Equal(error.Message, error.ToString());
        Assert.Throws<PropertyDoesNotExistMigrationException>(() => document.Get<int>("B"));
        Assert.Throws<PropertyDoesNotExistMigrationException>(() => document.Remove("B"));
    }

    [Fact]
    public void Pushing_onto_an_object_fails()
    {
        var error = Assert.Throws<ValueHasNoIndexerMigrationException>(() => new JsonMigrationObject().PushBack(1));
        // The braces are the text of the empty object itself: the message begins with the node
        // that was not a list.
        Assert.Equal("{} has no indexer", error.Message);
    }

    [Fact]
    public void Adding_to_a_value_node_fails_with_the_argument_error()
    {
        // The wrapper holds the number 5, which can have no members. The one message covers both
        // this case and a name already taken.
        var number = new JsonMigrationObject("""{"A":5}""")["A"];
        var error = Assert.Throws<ArgumentException>(() => number.Add("B", 1));
        Assert.Equal("Either property B exists already or can't be casted", error.Message);
    }

    [Fact]
    public void A_member_read_as_a_wrapper_is_a_live_view_of_the_document()
    {
        var document = new JsonMigrationObject("""{"Data":{"Gems":1}}""");

        document["Data"].Set("Gems", 40);
        // Get with the wrapper type is a live view too, just like the indexer above: both changes
        // show in the document.
        document.Get<JsonMigrationObject>("Data").Add("Cash", 2.5);

        Assert.Equal(40, document["Data"].Get<int>("Gems"));
        Assert.Equal(2.5, document["Data"].Get<double>("Cash"));
    }

    [Fact]
    public void A_new_object_added_to_a_document_shows_members_added_later()
    {
        var document = new JsonMigrationObject();
        var child = new JsonMigrationObject();

        document.Add("Child", child);
        // Added after the insertion: the child had no parent, so its own node went into the
        // document and both wrappers share it.
        child.Add("Late", true);

        Assert.True(document["Child"].Get<bool>("Late"));
    }

    [Fact]
    public void A_node_already_in_a_tree_is_inserted_as_a_copy()
    {
        var document = new JsonMigrationObject("""{"A":{"X":1}}""");
        var a = document["A"];

        // This node already belongs to the document, and a JsonNode can have only one parent, so B
        // receives a copy. The later change to A must not show in B.
        document.Add("B", a);
        a.Set("X", 2);

        Assert.Equal(1, document["B"].Get<int>("X"));
        Assert.Equal(2, document["A"].Get<int>("X"));
    }

    [Fact]
    public void Values_are_written_as_the_savegame_stores_them()
    {
        var document = new JsonMigrationObject();
        var stamp = new SerializableTimestamp { Time = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc) };

        document.Add("Tutorial", TutorialId.RenovationTutorial);
        document.Add("Stamp", stamp);
        document.Add("List", new List<JsonMigrationObject> { new("""{"I":1}"""), new("""{"I":2}""") });
        // The member exists, so this takes the overwriting branch; the 1 read below is the number
        // of BuyTableTutorial.
        document.SetOrAdd("Tutorial", TutorialId.BuyTableTutorial);

        Assert.Equal(1, document.Get<int>("Tutorial"));
        // The timestamp is stored as an object with a Serialized number, and reading it back keeps
        // the UTC kind.
        Assert.Equal(stamp.Serialized, document["Stamp"].Get<long>("Serialized"));
        Assert.Equal(DateTimeKind.Utc, document.Get<SerializableTimestamp>("Stamp").Time.Kind);
        Assert.Equal([1, 2], document.Get<List<JsonMigrationObject>>("List").Select(i => i.Get<int>("I")));
    }

    [Fact]
    public void Enumeration_yields_the_children_in_document_order()
    {
        var document = new JsonMigrationObject("""{"A":1,"B":[],"C":[3,4]}""");

        Assert.Equal(["A", "B", "C"], document.Select(m => m.PropertyName));
        Assert.Empty(document["B"]);
        Assert.Equal([3, 4], document["C"].Select(e => e.Node!.GetValue<int>()));
        // A plain value has no children. The exception comes from GetEnumerator itself and not
        // from the first step of a loop.
        Assert.Throws<InvalidOperationException>(() => document["A"].GetEnumerator());
    }

    [Fact]
    public void A_member_holding_null_exists_and_removing_drops_name_and_value()
    {
        var document = new JsonMigrationObject("""{"A":null,"B":1}""");

        // Existence goes by the name and not the value, so a member holding null counts as
        // present.
        Assert.True(document.Exists("A"));
        Assert.True(document.CanGet("A"));
        document.Remove("B");
        Assert.False(document.Exists("B"));
        // Indented JSON can use the platform's line ending, so the text is normalized before the
        // comparison.
        Assert.Equal("{\n  \"A\": null\n}", document.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The first text is valid JSON but a list, the second breaks off after the colon. ThrowsAny
    /// also accepts exception types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{\"A\":")]
    public void Only_an_object_text_makes_a_document(string json) =>
        Assert.ThrowsAny<JsonException>(() => new JsonMigrationObject(json));

    [Fact]
    public void A_migration_failure_shows_its_node()
    {
        var node = new JsonMigrationObject("""{"V":1}""");
        Assert.Equal($"MigrationFailure on {node}: broken.", new MigrationException(node, "broken").ToString());
    }
}

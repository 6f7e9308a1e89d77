/*
 * Checks how ExceptionJsonWriter.Serialize turns an exception into JSON, including exceptions
 * built to break a serialiser. Each test builds a failure, serialises it, parses the text again
 * with JsonDocument and asserts on the resulting tree, so text that is not valid JSON fails at the
 * parse. Where a member or value cannot be written normally, the tests expect a substitute string
 * in its place and the rest of the document intact. The small types at the bottom supply the
 * awkward input: a linkable node, a getter that throws and an exception whose own properties
 * throw.
 */
using System.Reflection;
using System.Text.Json;
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Core.Logging;

public class ExceptionJsonWriterTests
{
    [Fact]
    public void Inner_exceptions_and_data_are_written_as_indented_json()
    {
        var failure = new InvalidOperationException("outer", new ArgumentException("inner", "amount"));
        failure.Data["restaurant"] = 3;
        failure.Data["name"] = "Diner";

        var json = ExceptionJsonWriter.Serialize(failure);

        // A line break in the text is the evidence of indentation; the parsed document below could
        // not show it.
        Assert.Contains(Environment.NewLine, json);
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        Assert.Equal("System.InvalidOperationException", root.GetProperty("ClassName").GetString());
        Assert.Equal(3, root.GetProperty("Data").GetProperty("restaurant").GetInt32());
        Assert.Equal("Diner", root.GetProperty("Data").GetProperty("name").GetString());
        var inner = root.GetProperty("InnerException");
        // Only the start is compared, because ArgumentException appends the parameter name to its
        // Message.
        Assert.StartsWith("inner", inner.GetProperty("Message").GetString());
        Assert.Equal("amount", inner.GetProperty("ParamName").GetString());
    }

    [Fact]
    public void A_cycle_of_inner_exceptions_ends_in_a_marker()
    {
        var first = new InvalidOperationException("first");
        var second = new InvalidOperationException("second", first);
        // An inner exception is handed over at construction, so a constructor can only point at an
        // exception that already exists. Closing the loop first -> second -> first therefore means
        // writing the runtime's private field. If a runtime lacks a field of that name, GetField
        // returns null and the test fails here rather than in the writer.
        typeof(Exception).GetField("_innerException", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(first, second);

        using var document = JsonDocument.Parse(ExceptionJsonWriter.Serialize(first));

        var inner = document.RootElement.GetProperty("InnerException");
        Assert.Equal("second", inner.GetProperty("Message").GetString());
        // The root is first and its inner is second; the next step would be first again, so the
        // marker stands at the second level as a string instead of an object.
        Assert.StartsWith("<cycle", inner.GetProperty("InnerException").GetString());
    }

    [Fact]
    public void Data_the_writer_cannot_take_is_written_as_text()
    {
        var loop = new Node();
        loop.Next = loop;
        var failure = new InvalidOperationException("bad data");
        failure.Data["type"] = typeof(string);
        failure.Data["pointer"] = new IntPtr(42);
        failure.Data["getter"] = new ThrowingGetter();
        failure.Data["loop"] = loop;
        // This makes 101 nested objects, more than the 64 levels System.Text.Json accepts by
        // default, so the value is expected as one string. The self-referencing loop above is
        // expected to stay an object.
        failure.Data["deep"] = Deep(100);
        failure.Data["self"] = failure;

        using var document = JsonDocument.Parse(ExceptionJsonWriter.Serialize(failure));

        var data = document.RootElement.GetProperty("Data");
        Assert.Equal("System.String", data.GetProperty("type").GetString());
        Assert.Equal("42", data.GetProperty("pointer").GetString());
        // The text comes from ToString, which still works although the Value getter throws.
        Assert.Equal("getter text", data.GetProperty("getter").GetString());
        Assert.Equal(JsonValueKind.Object, data.GetProperty("loop").ValueKind);
        Assert.StartsWith("<cycle", data.GetProperty("self").GetString());
        Assert.Equal(JsonValueKind.String, data.GetProperty("deep").ValueKind);
    }

    [Fact]
    public void An_exception_whose_own_members_throw_still_serialises()
    {
        using var document = JsonDocument.Parse(ExceptionJsonWriter.Serialize(new HostileException()));

        // Each throwing member is replaced on its own, so one failure must not cost the document
        // its other members.
        Assert.StartsWith("<unreadable", document.RootElement.GetProperty("Message").GetString());
        Assert.StartsWith("<unreadable", document.RootElement.GetProperty("StackTrace").GetString());
        Assert.StartsWith("<unreadable", document.RootElement.GetProperty("Reason").GetString());
    }

    /// <summary>
    /// AggregateException exposes its first inner exception through InnerException as well, so the
    /// writer meets the same object twice without any cycle. Both places must hold the full
    /// exception; treating any repeated object as a cycle would break this.
    /// </summary>
    [Fact]
    public void An_aggregate_lists_every_inner_exception_even_the_shared_first_one()
    {
        var aggregate = new AggregateException(new TimeoutException("one"), new InvalidOperationException("two"));

        using var document = JsonDocument.Parse(ExceptionJsonWriter.Serialize(aggregate));

        var inner = document.RootElement.GetProperty("InnerExceptions");
        Assert.Equal(new[] { "one", "two" }, inner.EnumerateArray().Select(e => e.GetProperty("Message").GetString()));
        Assert.Equal("one", document.RootElement.GetProperty("InnerException").GetProperty("Message").GetString());
    }

    private static Node Deep(int depth)
    {
        var root = new Node();
        var current = root;
        // The new node is linked to the old current before current moves on to it, so root keeps
        // the whole chain: Deep(2) gives three nodes.
        for (var i = 0; i < depth; i++) current = current.Next = new Node();
        return root;
    }

    public sealed class Node
    {
        public Node? Next { get; set; }
    }

    public sealed class ThrowingGetter
    {
        public int Value => throw new InvalidOperationException("no value");
        public override string ToString() => "getter text";
    }

    private sealed class HostileException : Exception
    {
        public override string Message => throw new InvalidOperationException("no message");
        public override string StackTrace => throw new InvalidOperationException("no stack");
        public string Reason => throw new InvalidOperationException("no reason");
    }
}

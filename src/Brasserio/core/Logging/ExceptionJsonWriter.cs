using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Brasserio.Packages.Extensions;

namespace Brasserio.Packages.Logging;

/// <summary>
/// An exception as indented JSON for the error log. Every piece is read on its own guard: a getter that
/// throws, a Data value the writer cannot take, a cycle of inner exceptions or a deep object graph costs
/// that piece, never the log line.
/// </summary>
internal static class ExceptionJsonWriter
{
    private const int MaxExceptionDepth = 32;
    private const int MaxExceptions = 256;

    private static readonly JsonSerializerOptions ValueOptions = new()
    {
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        MaxDepth = 16,
    };

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Serialize(Exception exception)
    {
        try
        {
            return Describe(exception, new Walk(), 0).ToJsonString(Indented);
        }
        catch (Exception failure)
        {
            // Only reached when even the guarded pieces fail (say, out of memory while building the text).
            return "{ \"SerializationError\": " + JsonValue.Create(failure.GetType().FullName + ": " + SafeText(() => failure.Message)).ToJsonString() + " }";
        }
    }

    private static JsonNode Describe(Exception exception, Walk walk, int depth)
    {
        if (walk.Ancestors.Contains(exception))
            return JsonValue.Create("<cycle: " + exception.GetType().FullName + ">")!;
        if (depth >= MaxExceptionDepth || walk.Described >= MaxExceptions)
            return JsonValue.Create("<omitted: " + exception.GetType().FullName + ">")!;

        walk.Described++;
        walk.Ancestors.Add(exception);
        try
        {
            return DescribeFields(exception, walk, depth);
        }
        finally
        {
            walk.Ancestors.Remove(exception);
        }
    }

    private static JsonObject DescribeFields(Exception exception, Walk walk, int depth)
    {

        var json = new JsonObject
        {
            ["ClassName"] = exception.GetType().FullName,
            ["Message"] = Guard(() => exception.Message),
            ["Data"] = Guard(() => DescribeData(exception.Data, walk, depth)),
            ["InnerException"] = Guard(() => exception.InnerException is { } inner ? Describe(inner, walk, depth + 1) : null),
            ["HelpLink"] = Guard(() => exception.HelpLink),
            ["Source"] = Guard(() => exception.Source),
            ["HResult"] = Guard(() => exception.HResult),
            ["StackTrace"] = Guard(() => exception.StackTrace),
            // A build compiled ahead of time keeps no method objects: the stack trace names the method there.
            ["TargetSite"] = Guard(() => RuntimeReflection.IsAvailable ? exception.TargetSite?.ToString() : null),
        };

        // What the exception's own type adds (a parameter name, the inner exceptions of an aggregate).
        if (!RuntimeReflection.IsAvailable)
        {
            foreach (var (name, read) in KnownMembers(exception))
                if (!json.ContainsKey(name)) json[name] = Guard(() => DescribeValue(read(), walk, depth));
            return json;
        }
        foreach (var property in exception.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.DeclaringType == typeof(Exception) || property.GetIndexParameters().Length > 0 || !property.CanRead || json.ContainsKey(property.Name))
                continue;
            json[property.Name] = Guard(() => DescribeValue(property.GetValue(exception), walk, depth));
        }
        return json;
    }

    // Without reflection, the members the framework's own exceptions add that say most about a failure.
    private static IEnumerable<(string Name, Func<object?> Read)> KnownMembers(Exception exception)
    {
        if (exception is AggregateException aggregate) yield return (nameof(aggregate.InnerExceptions), () => aggregate.InnerExceptions);
        if (exception is ArgumentException argument) yield return (nameof(argument.ParamName), () => argument.ParamName);
        if (exception is ArgumentOutOfRangeException range) yield return (nameof(range.ActualValue), () => range.ActualValue);
        if (exception is ObjectDisposedException disposed) yield return (nameof(disposed.ObjectName), () => disposed.ObjectName);
        if (exception is FileNotFoundException file) yield return (nameof(file.FileName), () => file.FileName);
        if (exception is JsonException json)
        {
            yield return (nameof(json.Path), () => json.Path);
            yield return (nameof(json.LineNumber), () => json.LineNumber);
            yield return (nameof(json.BytePositionInLine), () => json.BytePositionInLine);
        }
        if (exception is System.Net.Http.HttpRequestException http) yield return (nameof(http.StatusCode), () => http.StatusCode);
    }

    private static JsonNode? DescribeData(IDictionary data, Walk walk, int depth)
    {
        var json = new JsonObject();
        foreach (DictionaryEntry entry in data)
        {
            var key = SafeText(() => entry.Key.ToString() ?? "");
            json[key] = Guard(() => DescribeValue(entry.Value, walk, depth));
        }
        return json;
    }

    private static JsonNode? DescribeValue(object? value, Walk walk, int depth)
    {
        switch (value)
        {
            case null:
                return null;
            case Exception exception:
                return Describe(exception, walk, depth + 1);
            case IEnumerable<Exception> exceptions:
                return new JsonArray(exceptions.Select(e => (JsonNode?)Describe(e, walk, depth + 1)).ToArray());
            case Type or MemberInfo or Delegate or IntPtr or UIntPtr:
                return JsonValue.Create(value.ToString());
        }
        switch (value)
        {
            case string text:
                return JsonValue.Create(text);
            case bool flag:
                return JsonValue.Create(flag);
            case int or long or short or byte or sbyte or ushort or uint or ulong:
                return JsonValue.Create(Convert.ToDecimal(value, System.Globalization.CultureInfo.InvariantCulture));
            case double number when double.IsFinite(number):
                return JsonValue.Create(number);
            case float number when float.IsFinite(number):
                return JsonValue.Create(number);
            case decimal number:
                return JsonValue.Create(number);
        }
        // Any other object is described by reflection where it may run, else as its text.
        if (RuntimeReflection.IsAvailable)
        {
            try
            {
                return JsonSerializer.SerializeToNode(value, value.GetType(), ValueOptions);
            }
            catch (Exception)
            {
                // Written as its text below.
            }
        }
        return JsonValue.Create(SafeText(() => value.ToString() ?? value.GetType().FullName!));
    }

    private static JsonNode? Guard<T>(Func<T> read)
    {
        try
        {
            var value = read();
            return value switch
            {
                null => null,
                JsonNode node => node,
                string text => JsonValue.Create(text),
                int number => JsonValue.Create(number),
                _ => JsonValue.Create(value.ToString()),
            };
        }
        catch (Exception failure)
        {
            return JsonValue.Create("<unreadable: " + failure.GetType().Name + ">");
        }
    }

    /// <summary>The exceptions above the one being written (a shared one may appear twice, a cycle only once) and a budget.</summary>
    private sealed class Walk
    {
        public HashSet<Exception> Ancestors { get; } = new(ReferenceEqualityComparer.Instance);
        public int Described { get; set; }
    }

    private static string SafeText(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure)
        {
            return "<unreadable: " + failure.GetType().Name + ">";
        }
    }
}

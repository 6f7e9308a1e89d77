using System.Reflection;

namespace Brasserio.Tests.Tutorials.TutorialSteps;

/// <summary>
/// A fake of any interface that answers the members it is given by name (a delegate is called with the call's
/// arguments) and fails loudly on every other member, so a test shows what a step really touches.
/// </summary>
public class Stub : DispatchProxy
{
    private Dictionary<string, object?> _members = null!;
    private string _type = null!;

    public static T Of<T>(params (string Member, object? Value)[] members) where T : class
    {
        var proxy = DispatchProxy.Create<T, Stub>();
        var stub = (Stub)(object)proxy;
        stub._type = typeof(T).Name;
        stub._members = members.ToDictionary(m => m.Member, m => m.Value);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        var name = method!.Name.StartsWith("get_", StringComparison.Ordinal) ? method.Name[4..] : method.Name;
        if (!_members.TryGetValue(name, out var value)) throw new NotSupportedException($"{_type}.{method.Name} is not part of the fake.");
        return value is Delegate call && !typeof(Delegate).IsAssignableFrom(method.ReturnType) ? call.DynamicInvoke(args) : value;
    }
}

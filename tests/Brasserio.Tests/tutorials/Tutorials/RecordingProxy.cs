using System.Reflection;

namespace Brasserio.Tests.Tutorials.Tutorials;

/// <summary>
/// A fake of any interface that writes each call into a shared journal as "Name.Method(argument)"; getters of
/// interfaces hand out further recording fakes, other getters their type's default.
/// </summary>
public class RecordingProxy : DispatchProxy
{
    private List<string> _journal = null!;
    private string _name = null!;

    public static T Create<T>(string name, List<string> journal) where T : class => (T)Create(typeof(T), name, journal);

    private static object Create(Type type, string name, List<string> journal)
    {
        var proxy = (RecordingProxy)DispatchProxy.Create(type, typeof(RecordingProxy));
        proxy._name = name;
        proxy._journal = journal;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        var returns = method!.ReturnType;
        if (method.Name.StartsWith("get_", StringComparison.Ordinal))
        {
            if (returns.IsInterface) return Create(returns, _name + "." + method.Name[4..], _journal);
            return returns.IsValueType ? Activator.CreateInstance(returns) : null;
        }
        _journal.Add(_name + "." + method.Name + "(" + string.Join(", ", args ?? []) + ")");
        return returns.IsValueType && returns != typeof(void) ? Activator.CreateInstance(returns) : null;
    }
}

namespace Brasserio.Packages.ServerCalls;

/// <summary>Turns a raw result into a typed value.</summary>
public interface IResultParser<in TRaw>
{
    T Parse<T>(TRaw raw);
}

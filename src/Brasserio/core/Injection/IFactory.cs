namespace Brasserio.Packages.Injection;

/// <summary>Builds a new object in its scope, with run-time arguments matched to constructor parameters by type.</summary>
public interface IFactory<out T>
{
    T Create();
}

public interface IFactory<in TA, out T>
{
    T Create(TA a);
}

public interface IFactory<in TA, in TB, out T>
{
    T Create(TA a, TB b);
}

public interface IFactory<in TA, in TB, in TC, out T>
{
    T Create(TA a, TB b, TC c);
}

public interface IFactory<in TA, in TB, in TC, in TD, out T>
{
    T Create(TA a, TB b, TC c, TD d);
}

public interface IFactory<in TA, in TB, in TC, in TD, in TE, out T>
{
    T Create(TA a, TB b, TC c, TD d, TE e);
}

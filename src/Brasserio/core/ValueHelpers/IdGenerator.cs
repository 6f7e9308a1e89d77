using System.Globalization;

namespace Brasserio.Packages.ValueHelpers;

/// <summary>Hands out readable ids "base_0", "base_1", ...</summary>
public sealed class IdGenerator
{
    private readonly string _idBase;
    private int _index;

    public IdGenerator(string idBase) => _idBase = idBase;

    public string Generate() => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", _idBase, _index++);

    /// <summary>The next index, shared with <see cref="Generate"/>.</summary>
    public int AutoIndex => _index++;
}

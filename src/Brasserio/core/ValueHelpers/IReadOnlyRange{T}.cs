namespace Brasserio.Packages.ValueHelpers;

/// <summary>A plain pair; nothing checks that <see cref="From"/> is not above <see cref="To"/>.</summary>
public interface IReadOnlyRange<T>
{
    T From { get; }
    T To { get; }
}

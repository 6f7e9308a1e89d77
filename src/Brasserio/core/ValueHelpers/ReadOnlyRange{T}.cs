/*
 * Pairs two bounds as an immutable value, compared by content and not checked for order.
 */
namespace Brasserio.Packages.ValueHelpers;

public readonly record struct ReadOnlyRange<T>(T From, T To) : IReadOnlyRange<T>;

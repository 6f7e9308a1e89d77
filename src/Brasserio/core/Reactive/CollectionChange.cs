namespace Brasserio.Packages.Reactive;

/// <summary>One change of a reactive collection or dictionary: what changed, where, and the values before and after.</summary>
public readonly record struct CollectionChange<T>(CollectionChangeKind Kind, int Index, T OldValue, T NewValue, int OldIndex = -1);

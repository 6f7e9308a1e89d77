/*
 * Tags a collection change, so that one stream can be filtered by kind.
 */
namespace Brasserio.Packages.Reactive;

public enum CollectionChangeKind
{
    Add,
    Remove,
    Replace,
    Move,
    Reset,
}

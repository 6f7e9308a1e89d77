using System.Runtime.CompilerServices;

namespace Brasserio;

/// <summary>
/// Equality of an enumeration's values as their bits, for the dictionaries, sets and properties keyed by the game's
/// enums. The runtime makes an enum's default comparer by reflection and compiles its code as the game runs, once per
/// enum; this one is generic code of the game's, precompiled with it.
/// </summary>
public sealed class EnumEquality<T> : IEqualityComparer<T> where T : struct, Enum
{
    public static readonly EnumEquality<T> Instance = new();

    private EnumEquality()
    {
    }

    public bool Equals(T x, T y) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref x) == Unsafe.As<T, byte>(ref y),
        2 => Unsafe.As<T, ushort>(ref x) == Unsafe.As<T, ushort>(ref y),
        4 => Unsafe.As<T, uint>(ref x) == Unsafe.As<T, uint>(ref y),
        _ => Unsafe.As<T, ulong>(ref x) == Unsafe.As<T, ulong>(ref y),
    };

    public int GetHashCode(T value) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref value),
        2 => Unsafe.As<T, ushort>(ref value),
        4 => Unsafe.As<T, int>(ref value),
        _ => Unsafe.As<T, ulong>(ref value).GetHashCode(),
    };
}

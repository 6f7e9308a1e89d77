using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brasserio.Engine.Input;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// Listens to the window's mouse-button, key and character callbacks before Raylib's own, which it then calls as
/// before. Raylib keeps only the button's state at the end of a frame's event poll, so a press and its release within
/// one frame (a touchpad tap at 10 fps) never shows; the tap keeps every event in order. The window library is built
/// into Raylib's shared library without exported names, so its setters are found in that library's symbol table;
/// where they cannot be (another system, a stripped build) there is no tap and the host reads Raylib's queries.
/// </summary>
public sealed unsafe class GlfwEventTap
{
    private const int Release = 0;
    private const int Press = 1;
    private const int Repeat = 2;

    private enum Kind : byte { Button, Key, Character }

    private record struct Raw(Kind Kind, int Code, int Action, System.Numerics.Vector2 Position);

    // The callbacks are static functions the window library calls on the window's thread during the event poll.
    private static GlfwEventTap? _current;

    private readonly delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibButton;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> _raylibKey;
    private readonly delegate* unmanaged[Cdecl]<nint, uint, void> _raylibChar;
    private Raw[] _events = new Raw[64];
    private int _count;

    private GlfwEventTap(nint button, nint key, nint character)
    {
        _raylibButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)button;
        _raylibKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)key;
        _raylibChar = (delegate* unmanaged[Cdecl]<nint, uint, void>)character;
    }

    /// <summary>Puts the tap on the open window; null where the window library's setters cannot be found.</summary>
    public static GlfwEventTap? TryInstall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return null;
        try
        {
            if (RaylibLibraryPath() is not { } path) return null;
            var symbols = ElfSymbols.Read(path, "InitWindow", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCharCallback");
            if (symbols.Count < 4 || !NativeLibrary.TryLoad(path, out var library)) return null;
            if (!NativeLibrary.TryGetExport(library, "InitWindow", out var initWindow)) return null;
            var bias = initWindow - (nint)symbols["InitWindow"];
            var setButton = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(bias + (nint)symbols["glfwSetMouseButtonCallback"]);
            var setKey = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(bias + (nint)symbols["glfwSetKeyCallback"]);
            var setChar = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(bias + (nint)symbols["glfwSetCharCallback"]);
            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0) return null;
            var button = setButton(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
            var key = setKey(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
            var character = setChar(window, (nint)(delegate* unmanaged[Cdecl]<nint, uint, void>)&OnChar);
            return _current = new GlfwEventTap(button, key, character);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Hands the events since the last frame to the frame, oldest first.</summary>
    public void Drain(InputFrameBuilder frame)
    {
        for (var i = 0; i < _count; i++)
        {
            var e = _events[i];
            switch (e.Kind)
            {
                case Kind.Button when e.Code == (int)MouseButton.Left:
                    if (e.Action == Press) frame.Press(e.Position);
                    else if (e.Action == Release) frame.Release(e.Position);
                    break;
                case Kind.Key when e.Action == Press || e.Action == Repeat && e.Code == (int)KeyboardKey.Backspace:
                    frame.Key(RaylibInput.Key((KeyboardKey)e.Code));
                    break;
                case Kind.Character:
                    frame.Character(e.Code);
                    break;
            }
        }
        _count = 0;
    }

    private void Add(Kind kind, int code, int action)
    {
        if (_count == _events.Length) Array.Resize(ref _events, _count * 2);
        // Raylib's cursor callback has run for every move queued before this event, so this is where it happened.
        _events[_count++] = new Raw(kind, code, action, Raylib.GetMousePosition());
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (_current is not { } tap) return;
        tap.Add(Kind.Button, button, action);
        tap._raylibButton(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (_current is not { } tap) return;
        tap.Add(Kind.Key, key, action);
        tap._raylibKey(window, key, scancode, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnChar(nint window, uint codepoint)
    {
        if (_current is not { } tap) return;
        tap.Add(Kind.Character, (int)codepoint, Press);
        tap._raylibChar(window, codepoint);
    }

    // The file Raylib was loaded from, as the process's memory map names it.
    private static string? RaylibLibraryPath() =>
        WindowLibraries.MappedLibraries().FirstOrDefault(path => Path.GetFileName(path).StartsWith("libraylib.so", StringComparison.Ordinal));

    /// <summary>Reads the addresses of named functions from a 64-bit little-endian ELF file's full symbol table.</summary>
    private static class ElfSymbols
    {
        private const int SymbolTable = 2;

        public static Dictionary<string, ulong> Read(string path, params string[] names)
        {
            var file = File.ReadAllBytes(path);
            var span = file.AsSpan();
            if (file.Length < 64 || span[0] != 0x7F || span[1] != (byte)'E' || span[2] != (byte)'L' || span[3] != (byte)'F' || span[4] != 2 || span[5] != 1)
                throw new InvalidDataException("Not a 64-bit little-endian ELF file.");
            var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
            var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
            var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
            var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
            var wanted = Array.ConvertAll(names, System.Text.Encoding.ASCII.GetBytes);
            for (var i = 0; i < sectionCount; i++)
            {
                var header = Slice(span, sectionsAt + (long)i * sectionSize, 64);
                if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
                var symbols = Slice(span, (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
                var link = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
                var stringsHeader = Slice(span, sectionsAt + link * sectionSize, 64);
                var strings = Slice(span, (long)BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x18..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x20..]));
                for (var at = 0; at + 24 <= symbols.Length; at += 24)
                {
                    var symbol = symbols.Slice(at, 24);
                    var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                    var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                    if (value == 0 || nameAt >= strings.Length) continue;
                    var name = strings[nameAt..];
                    var end = name.IndexOf((byte)0);
                    if (end < 0) continue;
                    for (var n = 0; n < names.Length; n++)
                        if (name[..end].SequenceEqual(wanted[n])) found.TryAdd(names[n], value);
                }
            }
            return found;
        }

        private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, long start, long length) =>
            start < 0 || length < 0 || start + length > file.Length ? throw new InvalidDataException("A section lies outside the file.") : file.Slice((int)start, (int)length);
    }
}

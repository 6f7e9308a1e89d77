using System.Runtime.InteropServices;

namespace Brasserio.Desktop;

/// <summary>
/// ALSA writes every failed step of its device search to standard error: on a machine without a sound card that is
/// some thirty lines at each start. The game says in one line of its own whether it has sound, so ALSA's messages are
/// handed to a handler that drops them. Where there is no ALSA there is nothing to quiet.
/// </summary>
internal static unsafe class AlsaErrorSilencer
{
    private static bool _applied;

    public static void Apply()
    {
        if (_applied || !OperatingSystem.IsLinux()) return;
        // Loaded and kept: the audio back end opens the same library, which then reports to this handler.
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
        _applied = true;
    }

    // ALSA's handler is variadic; the arguments past the format are simply never read.
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format) { }
}

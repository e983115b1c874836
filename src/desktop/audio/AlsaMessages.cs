using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe Handler = delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>;

namespace Findgrid;

/// <summary>
/// ALSA writes each complaint straight to the terminal: eight lines at every start on a machine without a sound card.
/// This turns them away; the log keeps SDL's reason, and the player gets one line from the audio device instead.
/// </summary>
internal static unsafe class AlsaMessages
{
    // The name that SDL opens as well, so both reach the same library and the same handler.
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        _ = ((delegate* unmanaged[Cdecl]<Handler, int>)setHandler)(&Ignore);
    }

    // ALSA passes the message's values after the format as variable arguments, which this never reads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Findgrid;

/// <summary>
/// SDL writes its notices to the terminal, as its disk audio driver does twice at every start. This sends them to the log,
/// with the rest of the run's story, for as long as it lives.
/// </summary>
internal sealed unsafe class SdlLog : IDisposable
{
    private readonly GCHandle<LogFile> log;

    public SdlLog(LogFile file)
    {
        log = new GCHandle<LogFile>(file);
        SDL_SetLogOutputFunction(&Write, GCHandle<LogFile>.ToIntPtr(log));
    }

    public void Dispose()
    {
        SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        log.Dispose();
    }

    // SDL calls this from whichever thread has something to say; the log file takes lines from any.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint log, int category, SDL_LogPriority priority, byte* message)
    {
        var severity = priority >= SDL_LogPriority.SDL_LOG_PRIORITY_WARN ? "Warning" : "Info";
        var text = Marshal.PtrToStringUTF8((nint)message)?.Trim();
        GCHandle<LogFile>.FromIntPtr(log).Target.Write($"{severity} SDL: {text}");
    }
}

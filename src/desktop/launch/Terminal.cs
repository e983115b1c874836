using System.Runtime.InteropServices;

namespace Findgrid;

/// <summary>On Windows a windowed program has to ask for the terminal that it was started from.</summary>
internal static class Terminal
{
    private const int ParentProcess = -1;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [DllImport("kernel32")]
    private static extern bool AttachConsole(int process);
}

using System.Runtime.InteropServices;

namespace Findgrid;

/// <summary>The terminal that the game was started from, where there is one to read a line on.</summary>
internal static class Terminal
{
    private const int ParentProcess = -1;

    public static bool IsPresent { get; private set; }

    public static void Attach()
    {
        // On Windows a windowed program has to ask for it; a double click in Explorer leaves it none.
        IsPresent = OperatingSystem.IsWindows()
            ? AttachConsole(ParentProcess) || GetConsoleWindow() != 0
            : !Console.IsErrorRedirected;
    }

    [DllImport("kernel32")]
    private static extern bool AttachConsole(int process);

    [DllImport("kernel32")]
    private static extern nint GetConsoleWindow();
}

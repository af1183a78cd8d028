using System.Runtime.InteropServices;

namespace Tallgrass.Desktop;

/// <summary>The terminal that the program was started from, if any.</summary>
internal static class Terminal
{
    private const int OfTheParent = -1;

    /// <summary>The Windows package opens no console of its own, and has to ask for this one to print its help.</summary>
    public static void Join()
    {
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(OfTheParent);
    }

    [DllImport("kernel32")]
    private static extern int AttachConsole(int process);
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hushstep.Offscreen;

/// <summary>Sends the POSIX signals that <see cref="Process"/> has no method for.</summary>
public static class Signals
{
    public const int Terminate = 15;

    public static void Send(Process process, int signal)
    {
        if (!process.HasExited)
            _ = Kill(process.Id, signal);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);
}

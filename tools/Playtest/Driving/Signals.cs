/*
 * Delivers a Unix signal to another process through libc's kill, so a child can be asked to end
 * itself.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Playtest;

public static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Kill(process.Id, signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}

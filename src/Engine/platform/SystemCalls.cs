using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Holdout.Engine;

/// <summary>
/// The few calls of the system's C library that .NET doesn't offer: opening a file without following a link, a lock
/// whose every answer is heard, and setting a file's owner. Linux only; <see cref="IsAvailable"/> tells.
/// </summary>
public static class SystemCalls
{
    public const int NotPermitted = 1;
    public const int WouldBlock = 11;
    public const int AccessDenied = 13;
    public const int ReadOnlyFileSystem = 30;
    public const int TooManyLinks = 40;

    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int Create = 0x40;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int DontWait = 4;
    private const int Interrupted = 4;

    public static bool IsAvailable => OperatingSystem.IsLinux();

    // The one flag whose number differs between the processors that the game is built for.
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.X86
        ? 0x20000
        : 0x8000;

    /// <summary>
    /// Opens the file itself, never one at the end of a link, and never waits: a pipe opens at once and a device is not
    /// read.
    /// </summary>
    /// <param name="create">Makes the file, readable by all, where there is none.</param>
    /// <returns>The open file, or the system's error number.</returns>
    public static (SafeFileHandle? File, int Error) OpenEntry(string path, bool write, bool create)
    {
        var flags = (write ? ReadWrite : ReadOnly) | (create ? Create : 0) | NoFollow | NonBlocking | CloseOnExec;
        int descriptor;
        do
            descriptor = Open(path, flags, Convert.ToInt32("644", 8));
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        return descriptor < 0 ? (null, Marshal.GetLastPInvokeError()) : (new SafeFileHandle(descriptor, ownsHandle: true), 0);
    }

    /// <summary>Locks the whole file for this open file alone, without waiting.</summary>
    /// <returns>0, or the system's error number: <see cref="WouldBlock"/> where another holds it.</returns>
    public static int LockAlone(SafeFileHandle file)
    {
        int result;
        do
            result = Flock(file, Exclusive | DontWait);
        while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);
        return result == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Gives the file the owner and group, or the group alone where only that may be set; else leaves them.</summary>
    public static void TrySetOwner(SafeFileHandle file, uint owner, uint group)
    {
        if (IsAvailable && Fchown(file, owner, group) != 0)
            Fchown(file, uint.MaxValue, group);
    }

    /// <summary>The system's own words for an error number.</summary>
    public static string Describe(int error) => Marshal.GetPInvokeErrorMessage(error);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle file, int operation);

    [DllImport("libc", EntryPoint = "fchown", SetLastError = true)]
    private static extern int Fchown(SafeFileHandle file, uint owner, uint group);
}

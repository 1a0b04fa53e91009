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
    public const int NoSuchFile = 2;
    public const int WouldBlock = 11;
    public const int AccessDenied = 13;
    public const int NotAFolder = 20;
    public const int ReadOnlyFileSystem = 30;
    public const int TooManyLinks = 40;

    /// <summary>The answer of <see cref="OpenEntry"/> on a processor whose number for not following links is unknown.</summary>
    public const int Unsupported = 95;

    // The same on every processor that .NET runs Linux on; only the one for not following links differs among them.
    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int Create = 0x40;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int DontWait = 4;
    private const int Interrupted = 4;

    private static readonly int? NoFollow = NoFollowOn(RuntimeInformation.ProcessArchitecture);

    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>Whether <see cref="OpenEntry"/> can be asked here.</summary>
    public static bool CanOpenEntries => IsAvailable && NoFollow is not null;

    /// <summary>
    /// The system's number for opening a file without following a link, where it is known: a wrong one would be another
    /// flag, and the link would be followed.
    /// </summary>
    public static int? NoFollowOn(Architecture processor) => processor switch
    {
        Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le => 0x8000,
        Architecture.X86 or Architecture.X64 or Architecture.S390x or Architecture.LoongArch64 or Architecture.RiscV64 =>
            0x20000,
        _ => null,
    };

    /// <summary>
    /// Opens the file itself, never one at the end of a link, and never waits: a pipe opens at once and a device is not
    /// read.
    /// </summary>
    /// <param name="create">Makes the file, readable by all, where there is none.</param>
    /// <returns>The open file, or the system's error number: <see cref="Unsupported"/> where it can't be asked.</returns>
    public static (SafeFileHandle? File, int Error) OpenEntry(string path, bool write, bool create)
    {
        if (!CanOpenEntries)
            return (null, Unsupported);
        var flags = (write ? ReadWrite : ReadOnly) | (create ? Create : 0) | NoFollow!.Value | NonBlocking | CloseOnExec;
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

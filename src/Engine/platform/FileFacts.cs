using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Holdout.Engine;

/// <summary>
/// What the system knows of a file and .NET doesn't tell: whether it is a plain file, and which one it is. .NET can't
/// tell a pipe or a device from a file, and opening a pipe to read waits for a writer, for ever if none comes.
/// </summary>
/// <param name="Node">With <paramref name="Device"/>, which file it is, whatever names it has.</param>
public readonly record struct FileFacts(bool IsRegular, ulong Device, ulong Node)
{
    private const int CurrentFolder = -100;
    private const int OpenFileItself = 0x1000;
    private const uint TypeAndNode = 0x1 | 0x100;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>The file that the path names, through any links.</summary>
    /// <returns>Null where there is none, or it can't be reached.</returns>
    public static FileFacts? Of(string path)
    {
        if (OperatingSystem.IsLinux())
            return Read(CurrentFolder, path, 0);
        var info = new FileInfo(path);
        return info.Exists ? new FileFacts(true, 0, 0) : null;
    }

    /// <summary>An open file.</summary>
    public static FileFacts? Of(SafeFileHandle file) =>
        OperatingSystem.IsLinux() ? Read((int)file.DangerousGetHandle(), "", OpenFileItself) : new FileFacts(true, 0, 0);

    /// <summary>Both are one file.</summary>
    public bool IsSameFile(FileFacts? other) => other is { } it && (it.Device, it.Node) == (Device, Node);

    private static FileFacts? Read(int folder, string path, int flags)
    {
        if (Statx(folder, path, flags, TypeAndNode, out var facts) != 0)
            return null;
        var device = ((ulong)facts.DeviceMajor << 32) | facts.DeviceMinor;
        return new FileFacts((facts.Mode & TypeBits) == RegularType, device, facts.Node);
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask,
        out StatxBuffer facts);

    /// <summary>The system's answer, laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Node;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Holdout.Engine;

public enum FileKind
{
    /// <summary>The system can't be asked: every file may be a pipe, and any two may be one.</summary>
    Unknown,
    Regular,
    Directory,
    Link,
    /// <summary>A pipe, a device or a socket: nothing to read a save from.</summary>
    Other,
}

/// <summary>
/// What the system knows of a file and .NET doesn't tell: what kind it is, which one it is, and whose. .NET can't tell a
/// pipe or a device from a file, and opening a pipe to read waits for a writer, for ever if none comes.
/// </summary>
/// <param name="Node">With <paramref name="Device"/>, which file it is, whatever names it has.</param>
public readonly record struct FileFacts(FileKind Kind, ulong Device, ulong Node, UnixFileMode Mode, uint Owner, uint Group)
{
    private const int CurrentFolder = -100;
    private const int DontFollow = 0x100;
    private const int OpenFileItself = 0x1000;
    private const uint TypeModeOwnerGroupNode = 0x1 | 0x2 | 0x8 | 0x10 | 0x100;
    private const int TypeBits = 0xF000;
    private const int PermissionBits = 0xFFF;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;
    private const int LinkType = 0xA000;

    private static readonly FileFacts Unknowable = new(FileKind.Unknown, 0, 0, 0, 0, 0);

    /// <summary>Known to be something other than a plain file.</summary>
    public bool IsNoFile => Kind is not (FileKind.Regular or FileKind.Unknown);

    /// <summary>The file that the path names, through any links.</summary>
    /// <returns>Null where there is none, or it can't be reached.</returns>
    public static FileFacts? Of(string path) => Ask(path, 0);

    /// <summary>What the path itself names: a link is a link.</summary>
    public static FileFacts? OfEntry(string path) => Ask(path, DontFollow);

    /// <summary>An open file.</summary>
    public static FileFacts? Of(SafeFileHandle file) =>
        SystemCalls.IsAvailable ? Read((int)file.DangerousGetHandle(), "", OpenFileItself) : Unknowable;

    /// <summary>Both are known to be one file; null where that can't be known.</summary>
    public bool? IsSameFile(FileFacts? other) => other is not { } it
        ? false
        : Kind == FileKind.Unknown || it.Kind == FileKind.Unknown
            ? null
            : (it.Device, it.Node) == (Device, Node);

    private static FileFacts? Ask(string path, int flags)
    {
        if (SystemCalls.IsAvailable)
            return Read(CurrentFolder, path, flags);
        // .NET tells links and folders, but not a pipe from a file.
        if (flags == DontFollow && new FileInfo(path).LinkTarget is not null)
            return Unknowable with { Kind = FileKind.Link };
        if (Directory.Exists(path))
            return Unknowable with { Kind = FileKind.Directory };
        return File.Exists(path) ? Unknowable : null;
    }

    private static FileFacts? Read(int folder, string path, int flags)
    {
        if (Statx(folder, path, flags, TypeModeOwnerGroupNode, out var facts) != 0)
            return null;
        var device = ((ulong)facts.DeviceMajor << 32) | facts.DeviceMinor;
        var kind = (facts.Mode & TypeBits) switch
        {
            RegularType => FileKind.Regular,
            DirectoryType => FileKind.Directory,
            LinkType => FileKind.Link,
            _ => FileKind.Other,
        };
        return new FileFacts(kind, device, facts.Node, (UnixFileMode)(facts.Mode & PermissionBits), facts.Owner, facts.Group);
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask,
        out StatxBuffer facts);

    /// <summary>The system's answer, laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(20)]
        public uint Owner;

        [FieldOffset(24)]
        public uint Group;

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

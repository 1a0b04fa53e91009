namespace Holdout.Engine;

public enum SaveNoticeKind
{
    /// <summary>The file had changed since this game read it, so this game's progress goes to a file of its own.</summary>
    Diverted,

    /// <summary>A write failed: what happened since the last save is only in the running game.</summary>
    NotSaved,

    /// <summary>The file could not be read and was moved aside, so the game started anew.</summary>
    SetAside,

    /// <summary>Found at the start: beside the save, a file that an earlier game diverted to holds later progress.</summary>
    KeptEarlier,

    /// <summary>Something in the file's place was no file, and was moved out of the way. It held no progress.</summary>
    Cleared,
}

/// <summary>Why a write failed, as far as the player can act on it.</summary>
public enum SaveFault
{
    None,
    DiskFull,
    NoAccess,
    InUse,
    Other,
}

/// <summary>Something that the player should know of a file that holds their progress.</summary>
/// <param name="File">The save that it concerns.</param>
/// <param name="Place">Where the progress is now, or for <see cref="SaveNoticeKind.NotSaved"/> what could not be written.</param>
/// <param name="Reason">The system's own words, for a write that failed.</param>
public sealed record SaveNotice(SaveNoticeKind Kind, string File, string Place, SaveFault Fault = SaveFault.None,
    string Reason = "")
{
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int OverQuota = 122;

    /// <summary>The line for standard error, in English.</summary>
    public string Line => Kind switch
    {
        SaveNoticeKind.Diverted => $"{File} has changed since this game read it, perhaps in another copy of the game, so " +
            $"it was left as it is: this game's progress is kept in {Place}.",
        SaveNoticeKind.NotSaved => $"Could not save {Place}: {Reason}",
        SaveNoticeKind.SetAside => $"{File} could not be read and was kept as {PlaceBeside}.",
        SaveNoticeKind.KeptEarlier => $"{Place} holds later progress than {File}: an earlier game kept it there when the " +
            $"save had changed. This game goes on from {Path.GetFileName(File)}.",
        _ => $"{File} is not a file and was kept as {PlaceBeside}.",
    };

    /// <summary>Whether the game shows it too: all but what held no progress.</summary>
    public bool IsForThePlayer => Kind != SaveNoticeKind.Cleared;

    /// <summary>The place by its name alone where it lies beside the file.</summary>
    private string PlaceBeside =>
        Path.GetDirectoryName(Place) == Path.GetDirectoryName(Path.GetFullPath(File)) ? Path.GetFileName(Place) : Place;

    public static SaveNotice NotSaved(string place, Exception failure) =>
        new(SaveNoticeKind.NotSaved, place, place, FaultOf(failure), failure.Message);

    /// <summary>On Unix .NET gives an input or output failure the system's error number.</summary>
    private static SaveFault FaultOf(Exception failure) => failure switch
    {
        FolderInUseException => SaveFault.InUse,
        UnauthorizedAccessException => SaveFault.NoAccess,
        IOException { HResult: NoSpace or OverQuota } => SaveFault.DiskFull,
        IOException { HResult: ReadOnlyFileSystem } => SaveFault.NoAccess,
        _ => SaveFault.Other,
    };
}

/// <summary>Another copy of the game holds the data folder, so this one may not write there.</summary>
public sealed class FolderInUseException(string message) : IOException(message);

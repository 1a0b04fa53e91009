/*
 * Checks LastingFile, which reads a save and replaces it without losing the old copy or another
 * writer's. A test usually reads first, because Replace judges what now lies at the path by what
 * was last read or written. It then looks at the files left in the folder, at Place, and at the
 * lines gathered in reports. The flush and setMode delegates let a test step into the middle of a
 * write, to change the file or to fail. Several tests need links, pipes or file modes and run Unix
 * commands for them.
 */
using System.Diagnostics;
using System.Text;

namespace Holdout.Tests.Engine;

public sealed class LastingFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so neither the folder nor these lines carry
    /// over from one case to the next.
    /// </summary>
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatCouldNotBeReadBackIsNotWrittenAndTheOldFileStays()
    {
        var path = folder.Write("save.json", "old");
        var save = new LastingFile(path, new(reports.Add));
        save.Read();

        // The limit is inclusive: one byte more throws, with the old file intact and no partial
        // copy beside it, while exactly MaxBytes is written and can be read back.
        var failure = Assert.Throws<IOException>(() => save.Replace(new byte[LastingFile.MaxBytes + 1]));

        Assert.Contains("larger than", failure.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder.Root));
        save.Replace(new byte[LastingFile.MaxBytes]);
        Assert.Equal(LastingFile.MaxBytes, new LastingFile(path, new(reports.Add)).Read()!.Length);
    }

    [Fact]
    public void AnUnreadableFileIsKeptUnderTheFirstFreeName()
    {
        var path = folder.Write("purchases.json", "[{");
        folder.Write("purchases.unreadable-1.json", "earlier");

        // KeepAside moves the file and counts up until a name is free, so what was kept earlier
        // under number 1 survives.
        Assert.Equal(folder.PathOf("purchases.unreadable-2.json"), LastingFile.KeepAside(path));
        Assert.Equal("[{", File.ReadAllText(folder.PathOf("purchases.unreadable-2.json")));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void ALinkedFileKeptAsideIsNamedWhereItNowLies()
    {
        var (path, target) = LinkedSave("[{");
        var save = new LastingFile(path, new(reports.Add));
        save.Read();

        save.SetAside();

        // The file is renamed in the folder the link points into, not beside the link, and the
        // report gives its full path there.
        var aside = folder.PathOf("synced/save.unreadable-1.json");
        Assert.Equal([$"{path} could not be read and was kept as {aside}."], reports);
        Assert.Equal("[{", File.ReadAllText(aside));
        // LinkTarget is read from the link itself, so this holds even though the file it points to
        // has moved.
        Assert.NotNull(new FileInfo(path).LinkTarget);
    }

    /// <summary>
    /// What another writer, such as a second copy of the game on a folder made anew, put in the file's place after this
    /// game read it is never written over. This game's own goes beside it, is said once, and is written there from then on.
    /// </summary>
    /// <remarks>A tool that keeps folders in step doesn't share the game's lock, and may write while the new copy is flushed.</remarks>
    [Theory]
    [InlineData("rewritten", true)]
    [InlineData("rewritten while the new copy is flushed", true)]
    [InlineData("made where there was none", true)]
    [InlineData("written with what was read", false)]
    [InlineData("removed", false)]
    public void OnlyWhatThisGameReadOrWroteIsWrittenOver(string meanwhile, bool keptApart)
    {
        var path = folder.PathOf("save.json");
        if (meanwhile != "made where there was none")
            File.WriteAllText(path, "read");
        // Stays null through the first Replace, so the change falls into the flush of the second,
        // and is cleared once run so that the third is left undisturbed.
        Action? whileFlushed = null;
        var save = new LastingFile(path, new(reports.Add), flush: file =>
        {
            file.Flush(flushToDisk: true);
            whileFlushed?.Invoke();
            whileFlushed = null;
        });
        save.Read();
        save.Replace("mine"u8.ToArray());
        // Bytes equal to what this game last wrote count as its own, and an empty place may be
        // filled again; other content has to survive.
        Action change = meanwhile switch
        {
            "removed" => () => File.Delete(path),
            "written with what was read" => () => File.WriteAllText(path, "mine"),
            _ => () => File.WriteAllText(path, "another's"),
        };
        // In this case the file changes after Replace has begun, so a comparison made solely
        // before the flush would miss it.
        if (meanwhile.EndsWith("flushed"))
            whileFlushed = change;
        else
            change();

        save.Replace("mine, later"u8.ToArray());
        // A second write after the change shows that the choice of place lasts: when kept apart,
        // it rewrites save.kept-1.json and adds no second report.
        save.Replace("mine, last"u8.ToArray());

        var kept = folder.PathOf("save.kept-1.json");
        Assert.Equal(keptApart ? "another's" : "mine, last", File.ReadAllText(path));
        Assert.Equal(keptApart, File.Exists(kept));
        Assert.Equal(keptApart ? kept : path, save.Place);
        if (keptApart)
        {
            Assert.Equal("mine, last", File.ReadAllText(kept));
            var line = Assert.Single(reports);
            Assert.StartsWith($"{path} has changed since this game read it", line);
            Assert.EndsWith($"this game's progress is kept in {kept}.", line);
        }
        else
        {
            Assert.Empty(reports);
        }
    }

    /// <summary>Whatever is in a file's place that is no file is moved aside in one line; a folder behind a link stays.</summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("link to a folder")]
    [InlineData("pipe")]
    public void SomethingInTheFilesPlaceIsKeptAsideAndTheFileWritten(string obstacle)
    {
        var path = folder.PathOf("save.json");
        var save = new LastingFile(path, new(reports.Add));
        save.Read();
        // The save has been read while its place was still empty, so Replace is the first to meet
        // the obstacle made below.
        var elsewhere = Directory.CreateDirectory(folder.PathOf("synced")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "notes"), "the player's own");
        // Creating the inner folder also makes one at path itself, so the obstacle there is not
        // empty.
        Action make = obstacle switch
        {
            "folder" => () => Directory.CreateDirectory(Path.Combine(path, "inside")),
            "link to a folder" => () => File.CreateSymbolicLink(path, elsewhere),
            _ => () => Process.Start("mkfifo", [path]).WaitForExit(),
        };
        make();

        save.Replace("mine"u8.ToArray());

        Assert.Equal("mine", File.ReadAllText(path));
        Assert.Equal([$"{path} is not a file and was kept as save.unreadable-1.json."], reports);
        var aside = new FileInfo(folder.PathOf("save.unreadable-1.json"));
        // The link itself is renamed and not the folder it leads to, which is why the notes are
        // still found in their old place.
        Assert.Equal(obstacle == "link to a folder", aside.LinkTarget == elsewhere);
        Assert.Equal("the player's own", File.ReadAllText(Path.Combine(elsewhere, "notes")));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ANewFileTakesTheOldOnesModeAndAKeptOneTheModeOfTheFileItStandsBeside()
    {
        var path = folder.Write("save.json", "read");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var save = new LastingFile(path, new(reports.Add));
        save.Read();
        // Replace puts a new file in place, so the old mode has to be carried over to it;
        // otherwise the process's defaults would decide.
        save.Replace("mine"u8.ToArray());
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        File.WriteAllText(path, "another's");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead);
        save.Replace("mine, later"u8.ToArray());
        // The mode comes from the file now at path, 640, and not from the 600 that this game last
        // gave its own.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead, File.GetUnixFileMode(save.Place));
    }

    /// <summary>
    /// Where the file system refuses to give a file a mode, as some network and removable ones do, in whatever words .NET
    /// has for it, the save is still written, and is the user's alone.
    /// </summary>
    [Theory]
    [InlineData("denied")]
    [InlineData("read-only file system")]
    [InlineData("gone")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void WhereAModeCantBeGivenTheSaveIsStillWrittenAndIsTheUsersAlone(string refusal)
    {
        var path = folder.Write("save.json", "read");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // UnauthorizedAccessException is not an IOException, so catching that one kind alone would
        // let the first case stop the save.
        Exception refused = refusal switch
        {
            "denied" => new UnauthorizedAccessException("Access to the path is denied."),
            "gone" => new FileNotFoundException("Could not find file."),
            _ => new IOException("Read-only file system"),
        };
        var save = new LastingFile(path, new(reports.Add), setMode: (_, _) => throw refused);
        save.Read();

        save.Replace("mine"u8.ToArray());
        // Writing again shows that the first result, though its mode couldn't be set, is still
        // taken for this game's own.
        save.Replace("mine, later"u8.ToArray());

        Assert.Equal("mine, later", File.ReadAllText(path));
        // The old 644 couldn't be passed on, and the new file is left at the narrower 600.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Equal([path], Directory.GetFiles(folder.Root));
        Assert.Empty(reports);
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndNothingBesideItAndTheNextOneWritesOverIt()
    {
        var path = folder.Write("save.json", "read");
        // The flush delegate captures this variable, so clearing it later lets the same
        // LastingFile succeed.
        var full = true;
        var save = new LastingFile(path, new(reports.Add), flush: file =>
        {
            if (full)
                throw new IOException("No space left on device");
            file.Flush(flushToDisk: true);
        });
        save.Read();

        Assert.Equal("No space left on device", Assert.Throws<IOException>(() => save.Replace("mine"u8.ToArray())).Message);
        Assert.Equal("read", File.ReadAllText(path));
        // The half-made copy is cleared away even though its flush threw, and the failure still
        // reaches the caller.
        Assert.Equal([path], Directory.GetFiles(folder.Root));

        full = false;
        save.Replace("mine"u8.ToArray());
        // A failed write must not change what the object remembers of path, or the untouched
        // "read" would look like another writer's and the save would go to a kept file.
        Assert.Equal(("mine", path), (File.ReadAllText(path), save.Place));
        Assert.Empty(reports);
    }

    /// <summary>
    /// Swapped in between any two steps of a read, as another program might, a pipe never holds up the start: what is read
    /// is the file, nothing, or something that is not a file.
    /// </summary>
    [Fact]
    public async Task APipeSwappedInWhileTheSaveIsReadNeverHoldsTheReadUp()
    {
        var path = folder.Write("save.json", "read");
        var (file, pipe) = (folder.Write("file", "read"), folder.PathOf("pipe"));
        Process.Start("mkfifo", [pipe]).WaitForExit();
        using var stop = new CancellationTokenSource();
        var swapping = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                // Overwriting matters in the first round, when path still holds the save written
                // above. In a round, path is in turn the pipe, nothing, the file and nothing
                // again.
                File.Move(pipe, path, overwrite: true);
                File.Move(path, pipe);
                File.Move(file, path, overwrite: true);
                File.Move(path, file);
            }
        });
        var seen = new HashSet<string>();
        try
        {
            // Opening a pipe to read can wait without end for a writer, so the reads run in a task
            // of their own and a hang becomes a TimeoutException after 30 s.
            await Task.Run(() =>
            {
                for (var read = 0; read < 20_000; read++)
                {
                    try
                    {
                        seen.Add(new LastingFile(path, new(reports.Add)).Read() is { } content ? Encoding.UTF8.GetString(content) : "nothing");
                    }
                    catch (IOException failure)
                    {
                        seen.Add(failure.Message);
                    }
                }
            }).WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            // The swapper must have ended before the pipe is looked for, or the pipe could move
            // between the check and the opening.
            stop.Cancel();
            await swapping;
            // A read that waits on the pipe is let go.
            SystemCalls.OpenEntry(File.Exists(pipe) ? pipe : path, write: true, create: false).File?.Dispose();
        }

        // Subset allows for outcomes that the timing never produced; the line after it makes sure
        // that at least one read reached the file.
        Assert.Subset(new HashSet<string> { "read", "nothing", $"{path} is not a file." }, seen);
        Assert.Contains("read", seen);
    }

    /// <summary>The superuser playing on another user's save, such as a link's target, leaves it that user's.</summary>
    [WhereOwnersCanBeGivenFact]
    public void ASaveKeepsItsOwner()
    {
        var (path, target) = LinkedSave("read");
        Assert.Equal(0, Run("chown", WhereOwnersCanBeGivenFactAttribute.Someone, target));
        // Giving a file away clears this mode, so it is given after the owner.
        Assert.Equal(0, Run("chmod", "2670", target));
        var save = new LastingFile(path, new(reports.Add));
        save.Read();

        // The new file starts out as the superuser's, so owner, group and mode, with its
        // set-group-ID bit, have to be given to match the old one.
        save.Replace("mine"u8.ToArray());

        Assert.Equal("mine", File.ReadAllText(target));
        Assert.Equal(0, Run("stat", "-c", "%u:%g %a", target));
        Assert.Equal(WhereOwnersCanBeGivenFactAttribute.Someone + " 2670", lastOutput);
    }

    [Fact]
    public void WhatAKilledWriteLeftBesideALinksTargetIsClearedOnceItIsOld()
    {
        var (path, target) = LinkedSave("read");
        // A leftover is known by the save's name, 32 hex digits and .tmp, and by its age. The two
        // kept files each miss one condition: the first is fresh and the second belongs to
        // other.json.
        var old = folder.Write("synced/save.json.0123456789abcdef0123456789abcdef.tmp", "cut sho");
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddHours(-1));
        string[] kept =
        [
            folder.Write("synced/save.json.fedcba9876543210fedcba9876543210.tmp", "a write under way"),
            folder.Write("synced/other.json.0123456789abcdef0123456789abcdef.tmp", "not this file's"),
        ];
        File.SetLastWriteTimeUtc(kept[1], DateTime.UtcNow.AddHours(-1));

        Assert.Equal("read", Encoding.UTF8.GetString(new LastingFile(path, new(reports.Add)).Read()!));

        // Read does the clearing, and does it in the target's folder, not in the link's.
        Assert.Equal(((string[])[.. kept, target]).Order(), Directory.GetFiles(folder.PathOf("synced")).Order());
    }

    /// <summary>A save in the data folder that is a link to one in a folder kept in step elsewhere.</summary>
    private (string Path, string Target) LinkedSave(string content)
    {
        var target = folder.Write("synced/save.json", content);
        var path = folder.PathOf("data/save.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, target);
        return (path, target);
    }

    /// <summary>
    /// Trimmed standard output of the latest Run, replaced by the next.
    /// </summary>
    private string lastOutput = "";

    private int Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var run = Process.Start(start)!;
        // Reading to the end before waiting keeps a command with much output from blocking on a
        // full pipe.
        lastOutput = run.StandardOutput.ReadToEnd().Trim();
        run.WaitForExit();
        return run.ExitCode;
    }

    /// <summary>Skipped, with the reason, where files can't be given to another user.</summary>
    private sealed class WhereOwnersCanBeGivenFactAttribute : FactAttribute
    {
        /// <summary>A user and group that no one on a test machine is.</summary>
        public const string Someone = "4242:4243";

        /// <summary>
        /// The probe may start a process, so its answer is worked out once and then shared by later
        /// uses of the attribute.
        /// </summary>
        private static readonly Lazy<string?> Missing = new(MissingRight);

        public WhereOwnersCanBeGivenFactAttribute()
        {
            // xUnit skips a fact whose Skip is set and shows the text as the reason.
            if (Missing.Value is { } reason)
                Skip = reason;
        }

        private static string? MissingRight()
        {
            if (!Environment.IsPrivilegedProcess)
                return "Only the superuser can give a file to another user.";
            using var scratch = new TempFolder();
            // Being privileged isn't enough, since a container or file system may refuse chown, so
            // the command is tried on a scratch file.
            var probe = new ProcessStartInfo("chown", [Someone, scratch.Write("probe", "")]) { RedirectStandardError = true };
            using var run = Process.Start(probe)!;
            run.StandardError.ReadToEnd();
            run.WaitForExit();
            return run.ExitCode == 0 ? null : "The superuser can't give a file to another user here (chown is not allowed).";
        }
    }
}

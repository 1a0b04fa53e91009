namespace Holdout.Tests.Engine;

public sealed class LastingFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndNoTemporaryOne()
    {
        var path = folder.Write("save.json", "old");

        var failure = Assert.Throws<IOException>(() => LastingFile.Replace(path, file =>
        {
            file.Write("ne"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("The disk is full.", failure.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder.Root));
    }

    [Fact]
    public void TwoWritersAtOnceDoNotShareATemporaryFile()
    {
        var path = folder.PathOf("save.json");

        LastingFile.Replace(path, outer =>
        {
            outer.Write("first "u8);
            LastingFile.Replace(path, inner => inner.Write("second"u8));
            outer.Write("and last"u8);
        });

        Assert.Equal("first and last", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder.Root));
    }

    [Fact]
    public void AnUnreadableFileIsKeptUnderTheFirstFreeName()
    {
        var path = folder.Write("purchases.json", "[{");
        folder.Write("purchases.unreadable-1.json", "earlier");

        Assert.Equal("purchases.unreadable-2.json", LastingFile.KeepAside(path));
        Assert.Equal("[{", File.ReadAllText(folder.PathOf("purchases.unreadable-2.json")));
        Assert.False(File.Exists(path));
    }
}

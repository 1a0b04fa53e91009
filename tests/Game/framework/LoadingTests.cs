/*
 * Checks how assets reach the game: single loads, shared asynchronous loads, batches, and zip
 * bundles that stand in front of shipped files. The constructor writes one shipped text and
 * defines one template, so each test starts with both. MoxResMgr answers the loads and MoxABMgr
 * reads the bundles. Asynchronous results arrive as the host steps, and callbacks leave notes
 * whose order is then compared.
 */
using System.IO.Compression;
using Holdout.Game.Framework;

namespace Holdout.Tests.Game.Framework;

public sealed class LoadingTests : WorldTest
{
    public LoadingTests()
    {
        Folder.Write("content/Texts/hello.txt", "shipped");
        Assets.Define("UI/Box", () => Template.Build("Box", _ => { }));
    }

    private static MoxResMgr Manager => MoxResMgr.Instance;

    [Fact]
    public void ALoadDropsTheExtensionKeepsItsKindAndStaysInsideTheContent()
    {
        // This file really exists beside the content folder, so the nulls below come from refusing
        // the path and not from a missing file.
        Folder.Write("secret.txt", "secret");
        Assert.Equal("Box", Manager.Load<SceneObject>("UI/Box.prefab")?.Name);
        Assert.Null(Manager.Load<string>("UI/Box.prefab"));
        Assert.Null(Manager.Load<string>("../secret.txt"));
        Assert.Null(Manager.Load<string>(Folder.PathOf("secret.txt")));
    }

    [Fact]
    public void RequestsShareALoadACachedOneAnswersAtOnceAndClearingAborts()
    {
        Manager.LoadAsync<string>("Texts/hello", text => Note("a:" + text));
        // The inner request is made once the text is cached. Its "b" lands in the same single step
        // as "a", which shows that a cached asset needs no further frame.
        Manager.LoadAsync<string>("Texts/hello", _ => Manager.LoadAsync<string>("Texts/hello", text => Note("b:" + text)));
        AssertNotes("");
        Host.Step();
        AssertNotes("a:shipped b:shipped");

        Manager.LoadAsync<SceneObject>("UI/Box", _ => Note("aborted"));
        Manager.Clear();
        Host.Step(3);
        AssertNotes("");
    }

    [Fact]
    public void ABatchEndsOnceDespiteAMissingPathAndLeavesItsTemplatesUsable()
    {
        var progress = 0f;
        // "Nowhere" has no asset, so its callback gets null and notes False. The batch still
        // counts it, and progress has reached 1 before the final callback reads it.
        var loads = new[] { "Texts/hello", "Nowhere", "UI/Box" }
            .ToDictionary(path => path, Action<object?>? (_) => asset => Note($"{asset is not null}"));
        Manager.LoadMultiAsync(loads, () => Note($"all:{progress}"), total => progress = total);
        Host.Step(5);

        AssertNotes("True False True all:1");
        Assert.NotNull(Manager.Load<SceneObject>("UI/Box"));
    }

    [Fact]
    public void BundlesLoadWithTheirDependenciesButNotWhenDamagedOrOutsideTheContent()
    {
        // Has a line without a separator, padded names, an empty line and a second entry for the
        // same text. No bundle "other" is written, so "bundled" comes out if the first entry
        // holds.
        Folder.Write("content/Config/build_info_temp.txt", "broken\r\n Texts/hello.txt | words \r\n\r\nTexts/hello.txt|other");
        Folder.Write("content/AssetBundles/damaged", "no zip");
        // "main" and "damaged" name each other, so loading has to end despite the cycle.
        WriteBundle("AssetBundles", "AssetBundleManifest.json",
            """{ "main": ["damaged", "../../outside", "words"], "damaged": ["main"] }""");
        WriteBundle("words", "hello.txt", "bundled");
        WriteBundle("../../outside", "hello.txt", "secret");

        CoroutineCtr.DoCoroutine(MoxABMgr.Instance.LoadAllAssetBundles());
        Host.Advance(1);

        Assert.Equal("bundled", Manager.Load<string>("Texts/hello"));
        Assert.Equal("bundled", Manager.Load<string>("Texts/hello.txt"));
        Assert.Null(MoxABMgr.Instance.GetAssetBundle("damaged"));
        Assert.Null(MoxABMgr.Instance.GetAssetBundle("../../outside"));
    }

    private void WriteBundle(string name, string fileName, string text)
    {
        // The writer is disposed before the archive, as usings unwind backwards; the entry is thus
        // flushed before the zip is finished.
        using var zip = ZipFile.Open(Folder.PathOf("content/AssetBundles/" + name), ZipArchiveMode.Create);
        using var file = new StreamWriter(zip.CreateEntry(fileName).Open());
        file.Write(text);
    }
}

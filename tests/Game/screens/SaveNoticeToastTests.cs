/*
 * Checks that notices about the save reach the player as toasts. A test tells a notice to the
 * SaveNotices object that the game also receives through its setup. The game takes it up as it
 * steps, and ToastOf reads what the toast label shows. Each notice is printed as well, whether or
 * not it gets a toast, so the length of the printed list is a second measure of what was told.
 */
using Holdout.Game.Data;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

/// <summary>What the files say of the player's progress is shown in the game too, in the player's language.</summary>
public sealed class SaveNoticeToastTests
{
    private const string Save = "/data/Holdout/preferences.json";
    /// <summary>
    /// Long enough for one toast to run out and for a waiting one to take its place, yet short
    /// enough to find that second one still showing.
    /// </summary>
    private const double ToastSeconds = 9;

    private readonly List<string> printed = [];
    private readonly SaveNotices notices;

    public SaveNoticeToastTests() => notices = new SaveNotices(printed.Add);

    /// <summary>
    /// A new notice on each read, so repeats must be recognised by their content and not by
    /// identity. The second argument of the exception is its HResult; with it the toast names a
    /// full disk as the reason.
    /// </summary>
    private static SaveNotice DiskFull => SaveNotice.NotSaved(Save, new IOException("No space left on device", 28));

    [Fact]
    public void WhatHappenedAtTheStartIsShownOnceTheLobbyIsUpAndEachNoticeInItsTurn()
    {
        // The callback goes into the game's construction, so both notices are told before there is
        // a lobby to show them in. They have to wait and then appear one after the other.
        using var game = Start(DeviceLanguage.English, before: () =>
        {
            notices.Tell(new SaveNotice(SaveNoticeKind.SetAside, Save, "/data/Holdout/preferences.unreadable-1.json"));
            notices.Tell(new SaveNotice(SaveNoticeKind.KeptEarlier, Save, "/data/Holdout/preferences.kept-2.json"));
        });
        game.Step();

        Assert.Equal("The save could not be read, so the game starts anew. The old save is kept as:\n" +
            "/data/Holdout/preferences.unreadable-1.json", ToastOf(game));
        game.Advance(ToastSeconds);
        Assert.Equal("Your latest progress is not in the save: an earlier game kept it in:\n" +
            "/data/Holdout/preferences.kept-2.json", ToastOf(game));
        game.Advance(ToastSeconds);
        Assert.Null(ToastOf(game));
        Assert.Equal(2, printed.Count);
    }

    [Fact]
    public void AFailureThatGoesOnIsShownOnceAndAgainOnlyAfterASaveWentThroughOrForAnotherReason()
    {
        using var game = Start(DeviceLanguage.English);
        notices.Tell(DiskFull);
        game.Step();
        Assert.Equal($"Could not save {Save}: the disk is full. Until it can be saved, your latest progress is only in the " +
            "running game.", ToastOf(game));
        game.Advance(ToastSeconds);

        // The same failure once more: it is printed but not shown, since the player already knows
        // of it.
        notices.Tell(DiskFull);
        game.Step();
        Assert.Null(ToastOf(game));

        notices.Tell(SaveNotice.NotSaved(Save, new UnauthorizedAccessException("Access to the path is denied.")));
        game.Step();
        Assert.Contains("its folder can't be written", ToastOf(game));
        game.Advance(ToastSeconds);

        // A successful save ends the spell of failures, so the same reason is news again and gets
        // its toast. The four notices told give four printed lines, but three toasts.
        notices.Saved(Save);
        notices.Tell(SaveNotice.NotSaved(Save, new UnauthorizedAccessException("Access to the path is denied.")));
        game.Step();
        Assert.Contains("its folder can't be written", ToastOf(game));
        Assert.Equal(4, printed.Count);
    }

    /// <summary>A record that can't be read is kept in the preferences under a key of its own; the player learns which.</summary>
    [Fact]
    public void ARecordThatCouldNotBeReadIsToldOfOnceLoadingIsOver()
    {
        var setup = new HeadlessSetup { Notices = notices };
        // Must be in the preferences before the game is built, because loading reads them at the
        // start.
        setup.Preferences.Set(GameSaveController.StorageKey, "not json");
        using var game = new TestGame(setup);
        // Announces the error that the game logs when it replaces an unreadable record with new
        // data.
        game.ExpectError("初始化失败,用新数据代替");
        game.Step();

        Assert.Equal("The save could not be read, so the game starts anew. The old save is kept as:\n" +
            GameSaveController.UnreadableKey, ToastOf(game));
    }

    [Theory]
    [InlineData(DeviceLanguage.Japanese, "に保存できませんでした：ディスクがいっぱいです。")]
    [InlineData(DeviceLanguage.Thai, "ไม่ได้ เพราะดิสก์เต็ม")]
    public void TheNoticeIsInThePlayersLanguageAndShownWhole(DeviceLanguage language, string piece)
    {
        using var game = Start(language);
        notices.Tell(DiskFull);
        game.Step();

        Assert.Contains(piece, ToastOf(game));
        // A translation may be longer than the English text, so finding the piece isn't enough:
        // the label must not cut anything off.
        Assert.False(game.Window<Panel_Tip>().tipText.Layout.IsClipped);
    }

    /// <summary>A path too long for the toast is shortened from the home folder, then to the file's name.</summary>
    [Fact]
    public void ALongPathGivesWayToItsNameRatherThanBeCut()
    {
        using var game = Start(DeviceLanguage.English);
        // Twelve names of 25 letters with their slashes come to 311 characters, which is too long
        // for the toast in any form but the bare file name.
        var deep = string.Join('/', Enumerable.Repeat("a-folder-with-a-long-name", 12));
        notices.Tell(new SaveNotice(SaveNoticeKind.Diverted, Save, $"/{deep}/preferences.kept-1.json"));
        game.Step();

        Assert.EndsWith("kept in:\npreferences.kept-1.json", ToastOf(game));
        Assert.False(game.Window<Panel_Tip>().tipText.Layout.IsClipped);
    }

    /// <summary>
    /// Null when there is no label or it isn't live, so a test can tell "no toast" from an empty
    /// one.
    /// </summary>
    private static string? ToastOf(TestGame game) =>
        game.Window<Panel_Tip>().tipText is { IsLive: true } label ? label.Text : null;

    /// <summary>
    /// The notices and the language are put into the setup first, as the game is built from it.
    /// </summary>
    private TestGame Start(DeviceLanguage language, Action? before = null)
    {
        var setup = new HeadlessSetup { Notices = notices };
        setup.Device.Language = language;
        return new TestGame(setup, _ => before?.Invoke());
    }
}

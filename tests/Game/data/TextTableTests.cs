/*
 * Builds text tables byte by byte and checks how the game reads them, from single texts to faults
 * that stop the start. FileOf puts a header before a body, and each part of that header can be
 * made wrong on its own. Launch then starts a game with the result in place of its Config asset,
 * while the header test hands the bytes straight to a Table.
 */
using System.Security.Cryptography;
using System.Text;
using Holdout.Game.Data;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Data;

/// <summary>The reader against bytes laid out by hand, so that it can't share a mistake with the writer.</summary>
public sealed class TextTableTests
{
    /// <summary>
    /// Lengths are written lowest byte first and must match what follows: 2B is 43, so a change
    /// inside the row means changing its length too.
    /// </summary>
    private static readonly byte[] Body = Convert.FromHexString(string.Concat(
        "07000B00", // an unknown tag, without a value
        "00000A00", "2B000000", // a row of 43 bytes
        "00000600", "01000000", "6B", // ID "k"
        "0E000600", // a column that doesn't exist
        "02000600", "03000000", "615C6E", // English: a, backslash, n
        "01000600", "03000000", "E4B8AD", // Chinese: 中
        "0D000600", "00000000", // German: empty
        "00000A00", "12000000", // the same key again
        "00000600", "01000000", "6B",
        "02000600", "01000000", "7A",
        "FFFFFF")); // too short to be a tag

    /// <summary>
    /// German is empty in the row and Hebrew is missing, and both fall back to English. The z of
    /// the second row must not appear, and the backslash and n stay two characters.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.English, @"a\n")]
    [InlineData(DeviceLanguage.German, @"a\n")]
    [InlineData(DeviceLanguage.Hebrew, @"a\n")]
    [InlineData(DeviceLanguage.Chinese, "中")]
    [InlineData(DeviceLanguage.French, "")]
    public void TheFirstRowOfAKeyGivesItsTextInTheDevicesLanguage(DeviceLanguage language, string text)
    {
        using var game = Launch(FileOf(Body), language);
        game.ExpectError("当前语言没有配置");

        Assert.Equal(text, LocalizationMgr.GetString("k"));
    }

    [Fact]
    public void EachFaultOfTheHeaderHasItsResult()
    {
        _ = new HeadlessHost();
        // The order matters, as each file's index is the result expected for it. The last checksum
        // is the right hash in capitals, which counts as wrong.
        byte[][] files =
        [
            FileOf(Body), FileOf(Body, tag: "TX"), FileOf(Body, version: 3), FileOf(Body, build: new string('0', 32)),
            FileOf(Body, checksum: Convert.ToHexString(MD5.HashData(Body))),
        ];

        Assert.Equal([0, 1, 2, 3, 4], files.Select(file => (int)new Table().Read(file)));
    }

    [Theory]
    [InlineData("00000A00" + "FF000000", 0, "damaged: a length in it runs past its end")]
    [InlineData("00000A00" + "FFFFFFFF", 0, "damaged: a length in it runs past its end")]
    [InlineData("00000A00" + "08000000" + "00000600" + "01000000" + "6B", 0, "damaged: a length in it runs past its end")]
    [InlineData("", 20, "damaged: its checksum is wrong")]
    public void ABrokenTableStopsTheStartWithOneLineNamingIt(string lastRow, int cutOff, string fault)
    {
        // The checksum is made after the bad row is added, so it matches and the reader gets as
        // far as the length. Cutting 20 bytes off afterwards is what makes it wrong. In the third
        // case the row claims 8 bytes but its entry takes 9.
        byte[] file = [.. FileOf([.. Body[..^3], .. Convert.FromHexString(lastRow)])];
        using var game = Launch(file[..^cutOff], DeviceLanguage.English);

        Assert.Equal(new ExitRequest(1, "Config.bytes: the text table is " + fault), game.Host.World.ExitRequest);
    }

    [Fact]
    public void ALabelWithoutATextComplainsOnceAndShowsItsKey()
    {
        using var game = TestGame.InLobby();
        var label = game.Window<Panel_GameMainWindow>().Object.GetAllInChildren(new List<LocalizationText>())[0];
        label.keyString = " no such key ";
        // A hundred frames give the label the chance to repeat its complaint, yet one error is
        // allowed.
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            game.Host.World.Draw();
        }

        Assert.Equal("no such key", label.Text);
        Assert.Single(game.Host.Errors, error => error.Message.Contains("no such key"));
        game.ExpectError("no such key 当前语言没有配置");
    }

    private static TestGame Launch(byte[] file, DeviceLanguage language) =>
        new(new HeadlessSetup { Device = new HeadlessDevice { Language = language } }, _ => Assets.Define("Config", () => file));

    /// <summary>
    /// The checksum covers the body alone, so a changed tag, version or build leaves it valid.
    /// </summary>
    private static byte[] FileOf(byte[] body, string tag = "TT", byte version = 4, string? build = null,
        string? checksum = null) =>
    [
        .. Counted(tag), version, 0, 0, 0, .. Counted(build ?? Table.GetBuildID()),
        .. Counted(checksum ?? Convert.ToHexStringLower(MD5.HashData(body))), .. body,
    ];

    /// <summary>
    /// Fills just the lowest of four length bytes, so a text must stay below 256 characters.
    /// </summary>
    private static byte[] Counted(string text) => [(byte)text.Length, 0, 0, 0, .. Encoding.ASCII.GetBytes(text)];
}

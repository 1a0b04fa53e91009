/*
 * Gives the game's sound cues fixed clip names, and lists the resource folders that hold clips.
 * The names carry neither folder nor extension, so a caller has to combine them with a folder from
 * soundsPaths.
 */
namespace Holdout.Game.Framework;

/// <summary>The folders of the sound clips, and a stock of clip names.</summary>
public static class MoxMusicDefine
{
    /// <summary>
    /// Two tracks cover the music cues: "GameMusic #1" serves BGM_LevelList and BGM_OutGame, and
    /// "GameMusic #2" the other four. Changing one constant leaves the cues that share its track as
    /// they are.
    /// </summary>
    public const string BGM_Lobby = "GameMusic #2";
    public const string BGM_LevelList = "GameMusic #1";
    public const string BGM_LevelMap = "GameMusic #2";
    public const string BGM_Game = "GameMusic #2";
    public const string BGM_OutGame = "GameMusic #1";
    public const string BGM_InGame = "GameMusic #2";
    public const string Enter = "loading";
    public const string WinGame = "7Combo #1";
    /// <summary>
    /// The same clip as FoulCatcall below, so replacing the sound file changes both cues.
    /// </summary>
    public const string LoseGame = "FoulCatcall";
    public const string WinGame_Score = "WheelRotate #1";
    public const string GetScore = "GetScore";
    public const string TurnEnd = "TimeEnd #1";
    public const string Star = "Star #1";
    public const string Star1_3 = "star1_3";
    public const string Star2 = "star2";
    public const string SwitchPage = "DialogSwitch #1";
    /// <summary>
    /// The three button cues share one clip but stay separate, so that one can be given its own
    /// sound without touching its callers.
    /// </summary>
    public const string NormalButton = "CommonSelect #1";
    public const string OkButton = "CommonSelect #1";
    public const string CancelButton = "CommonSelect #1";
    public const string OpenWindow = "choose";
    public const string CloseWindow = "CommonClose #1";
    public const string OpenReliveWindow = "video";
    public const string CoinGet = "GetPrize #1";
    public const string Warning = "caution #1";
    public const string Clap = "Clap";
    public const string Clap_1 = "Clap_1";
    public const string Clap_2 = "Clap_2";
    public const string Combo1 = "combo1";
    public const string Combo2 = "combo2";
    public const string Combo3 = "combo3";
    public const string Combo4 = "combo4";
    public const string FoulCatcall = "FoulCatcall";
    public const string BuySuccess = "BuySuccess #1";
    public const string Countdown = "Countdown #1";
    public const string Gold = "gold";
    public const string MatchSuccess = "finded";
    public const string Matching = "matching";
    public const string Lock = "lock";
    public const string CommonConfirm = "CommonConfirm #1";
    public const string ScaleRulerScroll = "knob";
    public const string UnlockNewLevel = "unlock";

    /// <summary>
    /// The array can't be replaced, but its elements can still be written, and a change would reach
    /// every user of the list.
    /// </summary>
    public static readonly string[] soundsPaths = ["Audios/explosion", "Audios/shoot", "Sounds"];
}

/*
 * Fills LocalizationMgr from the text table: OnInit calls InitData, which has Table check and read
 * the file and then passes each row to ProcessLanguage. That method files the row's texts, one per
 * language. A missing file or a result other than Ok ends in App.Abort with the reason that Fault
 * words.
 */
namespace Holdout.Game.Data;

/// <summary>Reads the text table at start-up and hands its texts to <see cref="LocalizationMgr"/>.</summary>
public sealed class ExcelDataMgr : MoxSingleton<ExcelDataMgr>
{
    private const string ResourcePath = "Config";

    private readonly Table config = new();

    public Table Config => config;

    protected override void OnInit() => InitData();

    private static void ProcessLanguage(languageDefine row)
    {
        foreach (var language in Enum.GetNames<LanguageName>())
        {
            // The enum's member names double as field names of languageDefine, so a renamed member
            // finds no column.
            var column = typeof(languageDefine).GetField(language);
            if (column?.GetValue(row) is not string text)
            {
                Log.Info((column is null ? "多语言获取反射字段失败-->" : "获取多语言字段内容失败") + language);
                // The languages later in the enum go without this key; the earlier ones keep
                // theirs.
                return;
            }

            LocalizationMgr.AddLanguage(language, row.ID, text);
        }
    }

    /// <summary>Without its texts the game would show their keys, so a faulty table ends the application.</summary>
    private void InitData()
    {
        // Null stands for a missing file, which no Result value covers.
        var result = Assets.Load<byte[]>(ResourcePath) is { } file ? config.Read(file) : (Table.Result?)null;
        if (result == Table.Result.Ok)
            config.language.ForEach(ProcessLanguage);
        else
            App.Abort($"{ResourcePath}.bytes: {Fault(result)}");
    }

    private static string Fault(Table.Result? result) => result switch
    {
        null => "the file is missing",
        Table.Result.WrongTag => "the file is no text table",
        Table.Result.WrongVersion => "the text table is of another version",
        Table.Result.WrongBuildId => "the text table is from another build",
        Table.Result.WrongChecksum => "the text table is damaged: its checksum is wrong",
        _ => "the text table is damaged: a length in it runs past its end",
    };
}

namespace Holdout.Game.Data;

/// <summary>Reads the text table at start-up and hands its texts to <see cref="LocalizationMgr"/>.</summary>
public sealed class ExcelDataMgr : MoxSingleton<ExcelDataMgr>
{
    private readonly Table config = new();

    public Table Config => config;

    protected override void OnInit() => InitData();

    private static void ProcessLanguage(languageDefine row)
    {
        foreach (var language in Enum.GetNames<LanguageName>())
        {
            var column = typeof(languageDefine).GetField(language);
            if (column?.GetValue(row) is not string text)
            {
                Log.Info((column is null ? "多语言获取反射字段失败-->" : "获取多语言字段内容失败") + language);
                return;
            }

            LocalizationMgr.AddLanguage(language, row.ID, text);
        }
    }

    private void InitData()
    {
        if (config.Read(Assets.Load<byte[]>("Config") ?? []) == Table.Result.Ok)
            config.language.ForEach(ProcessLanguage);
        else
            Log.Error("combine file crack!");
    }
}

namespace Holdout.Game.Data;

/// <summary>One key and its texts. The columns stand in the order of their numbers in the file.</summary>
public sealed record languageDefine
{
    public string ID = "";
    public string c_chs = "";
    public string c_english = "";
    public string c_portuguese = "";
    public string c_russian = "";
    public string c_spanish = "";
    public string c_cht = "";
    public string c_japanese = "";
    public string c_korean = "";
    public string c_thai = "";
    public string c_vietnamese = "";
    public string c_indonesia = "";
    public string c_french = "";
    public string c_german = "";
}

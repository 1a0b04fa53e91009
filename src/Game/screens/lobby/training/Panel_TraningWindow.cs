/*
 * Builds a row for each configured skill by copying a template, and keeps the rows in
 * mSkillItemList. The rows hold the price and upgrade rules; this panel repaints them all before
 * each showing and after each purchase.
 */
namespace Holdout.Game.Screens;

/// <summary>The Training tab: a row for each skill of the table.</summary>
public sealed class Panel_TraningWindow : LobbyTab, IRedPointWindow
{
    public Canvas selfCanvas = null!;
    public SkillItemUI mSkillPrefab = null!;
    public UiRect SrRect = null!;
    public List<SkillItemUI> mSkillItemList = [];

    public override GameMainPanelType GetGameMainPanelType() => GameMainPanelType.Training;

    /// <summary>
    /// IsCanUpgrade reads the saved game afresh, so the answer does not depend on when the rows
    /// were last painted.
    /// </summary>
    public bool CheckRedPointState() => mSkillItemList.Exists(static row => row.IsCanUpgrade());

    public override void PanelInit()
    {
        foreach (var skill in ConfigController.Instance.GetSkillUpGradeConfig().mSkillUpGradeConfigList)
        {
            var row = mSkillPrefab.Spawn(mSkillPrefab.Transform.Parent);
            row.Init(skill);
            row.Refresh();
            row.OnClickSkillItem += OnClickSkillItem;
            mSkillItemList.Add(row);
        }

        // The template sits under the same parent as its copies and would show as an extra, empty
        // row.
        mSkillPrefab.SetShown(false);
    }

    /// <summary>
    /// Taken off the current offset, so each further call would shrink the list again.
    /// </summary>
    public override void OnPanelInitEnd() => SrRect.OffsetMax -= Notch.Inset;

    public override void OnBeforeShow()
    {
        SortAboveBattleTab(selfCanvas);
        OnRefreshItem();
        EventMgr.SendBtnClickEvent(BtnClickType.页面_训练手册);
    }

    public void OnRefreshItem() => mSkillItemList.ForEach(row => row.Refresh());

    /// <summary>Runs after a purchase, which changes what every other row can afford.</summary>
    public void OnClickSkillItem(int skillID)
    {
        OnRefreshItem();
        EventMgr.SendBtnClickEvent(BtnClickType.页面_训练手册_升级);
    }
}

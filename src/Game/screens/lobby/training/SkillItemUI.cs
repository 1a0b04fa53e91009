/*
 * Shows one training skill and sells its next level. UpdateState copies lock, level, price and
 * affordability from the saved game into fields; Refresh, IsCanUpgrade and the click handler each
 * call it first, so none of them acts on old values. Init must run before these, as it supplies
 * the config. A purchase ends by raising OnClickSkillItem, on which the training tab repaints all
 * its rows.
 */
namespace Holdout.Game.Screens;

/// <summary>A training skill's row: sells its next level for gold, once the skill's stage is unlocked.</summary>
public sealed class SkillItemUI : Component
{
    /// <summary>
    /// Fills currentPrice when there is no next level to read a price from. The sale itself is
    /// stopped by isMaxLevel.
    /// </summary>
    private const int PriceAtMaxLevel = 99999;

    public SceneObject activeRoot = null!;
    public SceneObject lockRoot = null!;
    public Picture skillImg = null!;
    public Label skillTitle = null!;
    public Label skillDes = null!;
    public Label upgradePrice = null!;
    public Button upgradeBtn = null!;
    public UIGray grayItem = null!;
    public SceneObject MaxFlag = null!;
    public Label unLockText = null!;
    public List<SkillLvItemUI> skillLvItemList = [];
    public Action<int>? OnClickSkillItem;

    private Single_SkillUpGradeConfig mSkillConfig = null!;
    private int totalLv;
    private int skillID;
    private bool isUnLock;
    private int currentLv;
    private bool isMaxLevel;
    private int currentPrice;
    private bool isGray;

    private static GameSaveController Save => GameSaveController.Instance;

    public void Init(Single_SkillUpGradeConfig skill)
    {
        (mSkillConfig, skillID, totalLv) = (skill, skill.skillID, skill.skillGainData.Count);
        skillImg.Sprite = skill.skillIcon;
        skillTitle.Text = skill.title.Localized();
        skillDes.Text = skill.des.Localized();
        Panel_GameMainWindow.instance.OnClick(upgradeBtn, OnClickBtnSkillItem);
        unLockText.Text = "You Need To Unlock".Localized() + " " + skill.unLockWaveType.ToString().Localized();
    }

    public void UpdateState()
    {
        isUnLock = Save.IsUnLockBigLevel(mSkillConfig.unLockWaveType);
        currentLv = Save.CheckCurrentSkillGainLevel(skillID);
        isMaxLevel = currentLv >= totalLv;
        // The levels gained so far serve as the index of the next one: at level 2 of 5, entry 2
        // holds the third level's price. At level 5 that index would be past the end, so
        // isMaxLevel is worked out first.
        currentPrice = isMaxLevel ? PriceAtMaxLevel : mSkillConfig.skillGainData[currentLv].goldprice;
        isGray = Save.Gold < currentPrice;
    }

    public bool IsCanUpgrade()
    {
        UpdateState();
        return isUnLock && !isMaxLevel && !isGray;
    }

    public void Refresh()
    {
        UpdateState();
        activeRoot.SetActive(isUnLock);
        lockRoot.SetActive(!isUnLock);
        // Pips count from zero. With 3 levels in all and 1 gained, pips 0 to 2 show, only pip 0 is
        // lit, and any further ones are hidden.
        foreach (var (level, pip) in skillLvItemList.Index())
        {
            pip.SetShown(level < totalLv);
            pip.SetEnableLv(level < currentLv);
        }

        upgradeBtn.SetShown(!isMaxLevel);
        MaxFlag.SetActive(isMaxLevel);
        // At the top level the price and the grey look keep their last values.
        if (isMaxLevel)
            return;
        upgradePrice.Text = currentPrice.ToText();
        // Grey is only a look here; the click handler makes its own check of the gold.
        grayItem.useGray = isGray;
    }

    public void OnClickBtnSkillItem()
    {
        UpdateState();
        // Kept in a local because an UpdateState run after the level is recorded would put the
        // next level's price in currentPrice.
        var price = currentPrice;
        if (!isUnLock || isMaxLevel || !Purse.HasGold(price))
            return;
        Save.SetSkillGainLevelRecord(skillID, totalLv);
        Save.Gold -= price;
        // Raised after both writes, so the rows repaint with the new level and the reduced gold.
        OnClickSkillItem?.Invoke(skillID);
    }
}

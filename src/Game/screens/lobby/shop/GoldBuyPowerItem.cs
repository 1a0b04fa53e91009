/*
 * Sells a set amount of energy for a set number of coins, both painted once on creation. Buy goes
 * on only if Purse.HasGold accepts the price.
 */
namespace Holdout.Game.Screens;

/// <summary>A shop row that exchanges coins for energy, which may pass its cap this way.</summary>
public sealed class GoldBuyPowerItem : Component
{
    public Button buyBtn = null!;
    public Label priceText = null!;
    public Label awardText = null!;
    public int priceCoinNumber;
    public int awardNumber;

    protected override void OnCreate()
    {
        Panel_GameMainWindow.instance.OnClick(buyBtn, Buy);
        priceText.Text = priceCoinNumber.ToText();
        awardText.Text = awardNumber.ToText();
    }

    private void Buy()
    {
        if (!Purse.HasGold(priceCoinNumber))
            return;
        TipController.ShowTip("Purchase successful".Localized(), 1);
        GameResponse.OnFixedBoardFly?.Invoke(FixedBoardInfoType.Power, null);
        // The check at the top is this method's only guard; the two balances are changed here
        // without another look at them.
        GameSaveController.Instance.Gold -= priceCoinNumber;
        GameSaveController.Instance.Power += awardNumber;
        EventMgr.SendBtnClickEvent(BtnClickType.商店_金币兑换体力);
    }
}

namespace Holdout.Game.Screens;

/// <summary>A shop row that sells a pack of coins through the store.</summary>
public sealed class GoldIAPItem : Component
{
    private const int ApologySeconds = 2;

    public Button buyBtn = null!;
    public Label priceText = null!;
    public Label awardText = null!;
    public string productid = "";
    public int awardCoinNumber;
    public string priceNumber = "";

    protected override void OnCreate()
    {
        Panel_GameMainWindow.instance.OnClick(buyBtn, Buy);
        awardText.Text = awardCoinNumber.ToText();
        priceText.Text = priceNumber;
    }

    // A frame later, because the toast must not open while the shop is still opening.
    protected override void OnEnabled() => StartRoutine(CoroutineCtr.After(null, ClaimPaidPacks));

    /// <summary>Hands over the packs that were paid for while nobody was waiting, as in an earlier launch.</summary>
    private void ClaimPaidPacks()
    {
        var store = IAPMgr.Instance;
        while (store.CanBuy() && store.HasUnclaimed(productid))
            store.__Buy(productid, OnBuyFinished);
    }

    private void Buy()
    {
        var store = IAPMgr.Instance;
        if (!store.IsIAPID(productid) || !store.CanBuy())
        {
            TipController.ShowTip("Please Check Network Connecting...", 1);
            return;
        }

        EventMgr.SendBtnClickEvent(BtnClickType.商店_购买);
        NetLoadingHelper.Show(true);
        store.__Buy(productid, OnBuyFinished);
    }

    private void OnBuyFinished(string? productId, string? error, bool success)
    {
        if (success && productId == productid)
        {
            GameSaveController.Instance.Gold += awardCoinNumber;
            GameResponse.OnFixedBoardFly?.Invoke(FixedBoardInfoType.Coin, null);
            TipController.ShowTip("Purchase successful".Localized(), 1);
        }
        else
        {
            TipController.ShowTip("Something Wrong,Please Try Again", ApologySeconds);
            if (!string.IsNullOrEmpty(error))
                CoroutineCtr.DelayDoAction(ApologySeconds, () => TipController.ShowTip(error, 1));
        }

        NetLoadingHelper.Show(false);
    }
}

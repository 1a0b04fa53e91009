/*
 * Keeps the bar's items in step with curSelectingIndex and spreads them over the canvas. InitBar
 * comes first: it gives the items the index that the other methods compare and fills the
 * dictionary that OnRedPointStateCheck searches. A click only passes its index to
 * ChangeSelectPanel.
 */
namespace Holdout.Game.Screens;

// The tab bar: its items, their red points, and the fillers that carry it to the edges of a wide screen.
public sealed partial class Panel_GameMainWindow
{
    public UiRect bottomMenuRt = null!;
    public List<GameMainWindowMenuItem> menuItems = [];
    public float smallItemWidth;
    public float bigItemWidth;
    public float itemSpacing;
    public UiRect emptItem = null!;

    private readonly Dictionary<GameMainPanelType, GameMainWindowMenuItem> menuItemDict = [];
    private readonly List<UiRect> emptyItemList = [];

    public void OnRedPointStateCheck()
    {
        foreach (var tab in sortedPanels)
            if (tab is IRedPointWindow source && menuItemDict.TryGetValue(tab.GetGameMainPanelType(), out var item))
                item.SetRedPoint(source.CheckRedPointState());
    }

    private void InitBar()
    {
        foreach (var (index, item) in menuItems.Index())
        {
            item.SetItem(index);
            item.SetSelectedState(index == curSelectingIndex);
            // The loop makes a new index for each item, so each action keeps its own.
            item.SetClickAction(() => OnClickMenuItem(index));
            menuItemDict[item.menuType] = item;
        }

        bottomMenuRt.Size += Notch.Inset;
        emptItem.Object.SetActive(false);
    }

    private void OnClickMenuItem(int index)
    {
        // Ignores a click while two or more fingers are down.
        if (Input.Touches.Count < 2)
            ChangeSelectPanel(index, null, ignoreTween: false, playAnimation: true);
    }

    private void SetMenuStates()
    {
        if (curSelectingIndex < 0 || curSelectingIndex >= menuItems.Count)
            curSelectingIndex = 0;
        foreach (var item in menuItems.Where(it => it.Object.IsActive))
            item.SetSelectedState(item.index == curSelectingIndex);
    }

    private void LayOutBar()
    {
        var pitch = smallItemWidth + itemSpacing;
        // Half of what the items leave free. With small 100, big 200, spacing 10, five items and a
        // canvas of 1000, it is (1000 - 640) / 2 = 180.
        var margin = (canvasSize.X - ((menuItems.Count - 1) * pitch + bigItemWidth)) / 2;
        var x = margin;
        foreach (var item in menuItems)
        {
            var width = item.index == curSelectingIndex ? bigItemWidth : smallItemWidth;
            item.SetAnchorPosX(x + width / 2);
            x += width + itemSpacing;
        }

        // In that example two fillers go on each side, centred at 120 and 10 from the edge; the
        // outer one runs past it. A margin of zero or less places none.
        for (var k = 0; k < MathF.Ceiling(margin / smallItemWidth); k++)
        {
            var fromLeft = margin - (k + 1) * pitch + smallItemWidth / 2;
            PlaceFiller(2 * k, fromLeft);
            PlaceFiller(2 * k + 1, canvasSize.X - fromLeft);
        }
    }

    private void PlaceFiller(int number, float x)
    {
        // Numbers come in rising order, even for left and odd for right, so a new one is just past
        // the list's end; earlier fillers are used again.
        if (number == emptyItemList.Count)
            emptyItemList.Add(emptItem.Object.Spawn(emptItem.Parent).UiRect);
        emptyItemList[number].Object.SetActive(true);
        emptyItemList[number].AnchoredPosition = new Vector2(x, menuItems[0].GetAnchorPosY());
    }
}

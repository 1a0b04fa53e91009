/*
 * Disables a clicked button and enables it again once its interval has passed. AddClickInterval
 * records the button, and OnFrame adds up the frame time and unlocks it.
 */
namespace Holdout.Game.UI;

/// <summary>Keeps buttons locked for a while of scaled time after a click.</summary>
public sealed class Mox_BtnControl : SceneSingleton<Mox_BtnControl>
{
    private readonly List<BtnItem> m_btnList = [];

    public void AddClickInterval(Button? button, float interval)
    {
        if (button is null)
            return;
        button.Interactable = false;
        // A repeated call starts the wait afresh; an older entry left in the list would unlock the
        // button early.
        m_btnList.RemoveAll(item => item.btn == button);
        m_btnList.Add(new BtnItem(button, interval));
    }

    protected override void OnFrame()
    {
        foreach (var item in m_btnList)
        {
            item.timer += Clock.Delta;
            if (item.IsOver)
                item.btn.Interactable = true;
        }
        // Removed after the loop, because a list must not change while it is being enumerated.
        m_btnList.RemoveAll(static item => item.IsOver);
    }

    private sealed record BtnItem(Button btn, float interval)
    {
        public float timer;

        public bool IsOver => timer >= interval;
    }
}

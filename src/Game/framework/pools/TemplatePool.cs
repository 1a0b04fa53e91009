/*
 * Moves copies of a template between an idle list and an in-use list. Pop takes from the idle
 * list, calling Alloc when it is empty, and Push brings the copy back. Subclasses translate
 * between the copy and the item through ItemOf and ObjectOf, and can hook both moves.
 */
namespace Holdout.Game.Framework;

/// <summary>Copies of one template, each either idle or in use. A maximum of 0 is no maximum.</summary>
public abstract class TemplatePool<T>(SceneObject prefab, int increaseCount, Transform? idleParent, int maxCount) where T : class
{
    protected readonly SceneObject m_Prefab = prefab;

    /// <summary>
    /// A negative size becomes 0; with an increase of 0, Pop cannot grow the pool.
    /// </summary>
    private readonly int m_IncreaseCount = Math.Max(0, increaseCount);
    private readonly int m_MaxCount = Math.Max(0, maxCount);
    private readonly Transform? m_IdleParent = idleParent;
    private readonly List<T> m_IdleList = [];
    private readonly List<T> m_UsingList = [];

    public int Count => m_IdleList.Count + m_UsingList.Count;

    public void Alloc(int allocCount)
    {
        // Idle and used copies both count towards the maximum: with 8 of 10 present, a request for
        // 5 makes 2.
        for (var i = 0; i < allocCount && (m_MaxCount == 0 || Count < m_MaxCount); i++)
        {
            var copy = m_Prefab.Spawn(m_IdleParent);
            copy.SetActive(false);
            m_IdleList.Add(ItemOf(copy));
        }
    }

    public T? Pop()
    {
        if (m_IdleList.Count == 0)
            Alloc(m_IncreaseCount);
        // Still empty after Alloc means that the maximum is reached or the increase is 0.
        if (m_IdleList is not [var item, ..])
            return null;
        m_IdleList.RemoveAt(0);
        m_UsingList.Add(item);
        OnTake(item);
        ObjectOf(item).SetActive(true);
        return item;
    }

    public bool Push(T? item)
    {
        // Remove comes before the IsGone test, so such an item leaves the in-use list without
        // becoming idle again.
        if (item is null || !m_UsingList.Remove(item) || ObjectOf(item).IsGone)
            return false;
        OnReturn(item);
        ObjectOf(item).SetActive(false);
        ObjectOf(item).Transform.SetParent(m_IdleParent);
        m_IdleList.Add(item);
        return true;
    }

    /// <summary>Takes back everything in use, newest first.</summary>
    public void PushAll(Action<T>? beforePush = null)
    {
        // Push changes the in-use list, so the loop needs its own copy.
        foreach (var item in Enumerable.Reverse(m_UsingList).ToList())
        {
            beforePush?.Invoke(item);
            Push(item);
        }
    }

    public void Clear(bool deleteHolderObject)
    {
        // Both lists are emptied before anything is destroyed, so a Push made during destruction
        // finds nothing in use.
        List<T> all = [.. m_IdleList, .. m_UsingList];
        m_IdleList.Clear();
        m_UsingList.Clear();
        all.ForEach(item => ObjectOf(item).Destroy());
        if (deleteHolderObject)
            m_IdleParent?.Object.Destroy();
    }

    protected abstract T ItemOf(SceneObject copy);

    protected abstract SceneObject ObjectOf(T item);

    protected virtual void OnTake(T item) { }

    protected virtual void OnReturn(T item) { }
}

namespace Holdout.Game.Battle;

/// <summary>A stack of inactive copies of one template. It only grows, and it never hands out its last stored copy.</summary>
public sealed class BattlePool<T>(T template, Transform point) where T : Component
{
    private readonly Stack<T> stored = new();
    private readonly HashSet<T> isStored = [];

    public T Make() => template.Spawn(point);

    public T GetFromPool()
    {
        var item = stored.Count > 1 ? stored.Pop() : Make();
        isStored.Remove(item);
        item.Object.SetActive(true);
        return item;
    }

    /// <summary>Giving an object back twice is harmless.</summary>
    public void Recycle(T item)
    {
        if (!isStored.Add(item))
            return;
        item.Object.SetActive(false);
        stored.Push(item);
    }
}

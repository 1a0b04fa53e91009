namespace Holdout.Game.Battle;

/// <summary>A list of reusable things that hands out its first free one, and grows in batches when there is none.</summary>
internal sealed class ReusePool<T> where T : IReusable
{
    private readonly List<T> items = [];
    private readonly Func<T> makeMore;
    private readonly int refillCount;

    /// <summary>Both counts are inclusive: a count of 50 makes 51.</summary>
    public ReusePool(int firstCount, Func<T> make, int refillCount, Func<T>? makeMore = null)
    {
        (this.refillCount, this.makeMore) = (refillCount, makeMore ?? make);
        Grow(firstCount, make);
    }

    public T Take()
    {
        foreach (var item in items)
            if (item.IsFree())
                return item;
        Grow(refillCount, makeMore);
        return items[^1];
    }

    public void RecycleAll() => items.ForEach(static item => item.Recycle());

    private void Grow(int count, Func<T> make)
    {
        for (var i = 0; i <= count; i++)
            items.Add(make());
    }
}

namespace Holdout.Game.Battle;

/// <summary>The instances of one effect. The first free one is taken; when none is, five more are made.</summary>
internal sealed class EffectPool(Template template, Transform parent)
{
    private const int RefillCount = 5;

    // Every instance before this one is in use, which spares a search through a crowd's worth of flames.
    private int firstFree;

    public List<GameEffObj> Instances { get; } = [];

    public GameEffObj Create()
    {
        var effect = template.Root.SpawnInactive(parent).Add<GameEffObj>();
        effect.Join(this, Instances.Count);
        Instances.Add(effect);
        return effect;
    }

    public void Grow(int count)
    {
        for (var i = 0; i < count; i++)
            Create();
    }

    public GameEffObj Take()
    {
        while (firstFree < Instances.Count && Instances[firstFree].IsUsing)
            firstFree++;
        if (firstFree == Instances.Count)
            Grow(RefillCount);
        Instances[firstFree].Begin();
        return Instances[firstFree];
    }

    public void OnFreed(int index) => firstFree = Math.Min(firstFree, index);
}

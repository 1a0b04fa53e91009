/*
 * Exercises object pools at three levels: a bare ObjectPool, the shared pools reached by name or
 * through a copy, and a window's own set. The constructor defines the "Spark" effect that most
 * tests take out, play and return. Time is advanced by hand, so an effect's end can be placed
 * between two moments, and returned copies are recognised by identity, activity or parent.
 */
using Holdout.Game.Framework;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.Framework;

public sealed class PoolTests : WorldTest
{
    private static readonly Sprite Dot = new("dot", Texture.White, new Rect(0, 0, 1, 1), Vector2.One, Vector2.Zero);

    /// <summary>
    /// One play draws 2 + 3 = 5 particles that live for a second. The third emitter is inactive and
    /// must add nothing to that.
    /// </summary>
    public PoolTests() => Assets.Define("Spark", () => Template.Build("Spark", root =>
    {
        root.Add(new Emitter { Style = new ParticleStyle(Dot) { Burst = 2, Life = 1 } });
        root.AddChild("Embers").Add(new Emitter { Style = new ParticleStyle(Dot) { Burst = 3, Life = 1 } });
        root.AddChild("Unused").Add(new Emitter { Style = new ParticleStyle(Dot) { Rate = 1 } }).Object.SetActive(false);
        root.Add(new MoxPoolEffect { m_PoolInfo = new(preInitCount: 2, increaseCount: 2, maxCount: 3) });
    }));

    [Fact]
    public void APoolGrowsByItsStepToItsMaximumAndTakesBackOnlyWhatIsOut()
    {
        // The first Pop makes two coins, the third has room for just one more, and the fourth gets
        // null because the maximum of 3 is out.
        var pool = new ObjectPool(Template.Build("Coin", _ => { }).Root, increaseCount: 2, null, maxCount: 3);
        var taken = new List<SceneObject?> { pool.Pop() };
        Assert.Equal(2, pool.Count);
        taken.AddRange(pool.Pop(), pool.Pop());
        Assert.Null(pool.Pop());

        pool.PushAll(coin => Note($"{taken.IndexOf(coin)}"));
        AssertNotes("2 1 0");
        // Pushing a coin that is already back returns false, so it can't be handed out twice.
        Assert.All(taken, coin => Assert.False(coin!.IsActive || pool.Push(coin)));
    }

    [Fact]
    public void ACopyFindsItsPoolByNameAndAListIsStoredOnlyOnce()
    {
        var copy = MoxPoolHelper.Pop("Spark");
        Assert.True(MoxPoolHelper.Push(copy));
        Assert.Same(copy, MoxPoolHelper.Pop("Spark"));

        List<int> list = [1];
        MoxListPool<int>.Push(list);
        MoxListPool<int>.Push(list);
        AssertErrors($"CSObjectPool error. Trying to push object that is already in the pool, obj = {list}");
        // The list went in holding 1 and comes out empty. The refused second push left no second
        // entry, so the next Pop gives another list.
        Assert.Empty(MoxListPool<int>.Pop());
        Assert.NotSame(list, MoxListPool<int>.Pop());
    }

    /// <summary>
    /// A negative life time sets no limit, so the particles' one second decides. 0.5 cuts them
    /// short, and 2 keeps the effect out after they are gone.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2, 2)]
    public void AnEffectGoesBackToItsPoolWhenItsTimeOrItsParticlesRunOut(float lifeTime, float seconds)
    {
        var effect = (MoxPoolEffect)MoxPoolMgr.Instance.TakeOut("Spark")!;
        // Taken away from its parent first, so that finding it under "pool_Spark" later proves the
        // return.
        effect.Transform.SetParent(null);
        effect.SetLifeTimeMax(lifeTime);
        effect.Play();
        Host.Advance(seconds - 0.05);
        Assert.True(effect.IsPlaying);
        Host.Advance(0.1);
        Assert.Equal((false, "pool_Spark"), (effect.Object.IsActive, effect.Transform.Parent?.Object.Name));
        Assert.False(MoxPoolMgr.Instance.PutBack(effect));
    }

    [Fact]
    public void APausedEffectGoesOnWithoutASecondBurst()
    {
        new SceneObject("Camera").Add<Camera>();
        var effect = Assets.Require<MoxEffect>("Spark").Spawn();
        effect.Play();
        effect.Pause();
        // Two seconds would outlast the particles if the pause let time run. Five quads remain,
        // where a second burst would make ten.
        Host.Advance(2);
        effect.Play();
        Assert.Equal(5, Host.World.Draw().QuadCount);
    }

    [Fact]
    public void AWindowsPoolSetTakesBackPlayingEffectsAndClearsItself()
    {
        var window = new SceneObject("Window").Transform;
        var pools = new Mox_UIPoolHandle(window);
        // The pool's maximum is 3, so the fourth request yields null, which OfType drops.
        var effects = Enumerable.Range(0, 4).Select(_ => pools.TakeOut("Spark")).OfType<MoxPoolEffect>().ToList();
        Assert.Equal(3, effects.Count);
        effects.ForEach(effect => effect.Play());

        pools.PutBackAll();
        Assert.All(effects, effect => Assert.False(effect.IsPlaying));
        Assert.Contains(pools.TakeOut("Spark"), effects);
        pools.Clear();
        Host.Step();
        Assert.Empty(window.Find("[UIPoolSet]")!.Children);
    }
}

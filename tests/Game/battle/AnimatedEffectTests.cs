/*
 * Tests when a reused effect stops being in use: played for 0 seconds it ends with its one-second
 * animation, and played for 3 it outlasts it.
 */
using Holdout.Game.Battle;

namespace Holdout.Tests.Game.Battle;

public sealed class AnimatedEffectTests : WorldTest
{
    private const string Boom = "boom";

    [Fact]
    public void AnAnimationEndsItsEffectButNotTheNextUseAfterASweep()
    {
        var template = Template.Build(Boom, root => root.Add(new Flipbook { States = [new FlipbookState(Boom, 1, (_, _) => { })] }));
        new SceneObject("Effects").Add(new GameEffController { Animator_EffObjs = [template] });
        var effects = GameEffController.Instance;
        GameEffObj Play(int seconds) => effects.PlayAnimatorEff(Boom, Vector2.Zero, seconds, GameSortLayerType.None)!;

        var ended = Play(0);
        Host.Advance(1.2);
        Assert.False(ended.IsUsing);

        var swept = Play(0);
        Host.Advance(0.5);
        effects.ForceRecycle();
        var again = Play(3);
        Assert.Same(swept, again);
        // This passes both the moment when the swept animation would have ended, 0.5 s in, and the
        // end of the new one at 1 s; neither may end the effect.
        Host.Advance(1.2);
        Assert.True(again.IsUsing);
        Host.Advance(2);
        Assert.False(again.IsUsing);
    }
}

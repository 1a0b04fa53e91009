/*
 * Plays a flipbook of two states and watches the time its callback receives, which is a share of
 * the state's length from 0 to 1 and not a number of seconds.
 */
namespace Holdout.Tests.Engine;

public sealed class FlipbookTests : WorldTest
{
    private float shown = -1;

    [Fact]
    public void APlayedStateShowsItsStartAtOnceAndALoopStartsOverWhereAnOtherHolds()
    {
        var book = new SceneObject("Book").Add(new Flipbook
        {
            States = [new FlipbookState("idle", 1, Show), new FlipbookState("walk", 2, Show, Loop: true)],
        });
        book.Play("walk");
        Assert.Equal(0, shown);
        Host.Advance(2.5);
        // 2.5 s into a 2 s loop is 0.5 s into the second round: 0.5 / 2 = 0.25.
        Assert.Equal(0.25, shown, 0.01);

        book.Play();
        Assert.Equal(("idle", 0f), (book.Current?.Name, shown));
        Host.Advance(1.5);
        Assert.Equal(1, shown);
        Assert.False(book.IsPlaying);
    }

    private void Show(SceneObject _, float time) => shown = time;
}

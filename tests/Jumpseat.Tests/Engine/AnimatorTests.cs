/*
 * Checks the parameter store of Animator by hand, with no world and no frames: floats and bools
 * are set and read back under integer keys, and triggers are set, reset and taken. The controller
 * does nothing, so what is read comes from the test's own calls.
 */
namespace Jumpseat.Tests;

public class AnimatorTests
{
    sealed class Still : IAnimationController
    {
        public void Advance(Animator animator, float seconds) { }
    }

    [Fact]
    public void Parameters_keep_their_last_values_and_a_trigger_is_taken_once_however_often_it_was_set()
    {
        var animator = new Animator(new Still());
        for (var i = 0; i < 20; i++)
            animator.SetFloat(i, i);
        // Key 3 held 3 from the loop; the later value must replace it and leave its neighbours
        // alone.
        animator.SetFloat(3, -1);
        animator.SetBool(Animator.Hash("Walk"), true);

        Assert.Equal([0, 1, 2, -1, 4, 19], [.. new[] { 0, 1, 2, 3, 4, 19 }.Select(animator.GetFloat)]);
        Assert.True(animator.GetBool(Animator.Hash("Walk")));
        Assert.Equal(0, animator.GetFloat(Animator.Hash("Sit")));

        animator.SetTrigger("Sit");
        // Setting it twice must not queue two: the first take succeeds and the second finds
        // nothing.
        animator.SetTrigger("Sit");
        animator.SetTrigger("Wave");
        animator.SetTrigger("Nod");
        animator.ResetTrigger(Animator.Hash("Wave"));
        Assert.True(animator.TakeTrigger(Animator.Hash("Sit")));
        Assert.False(animator.TakeTrigger(Animator.Hash("Sit")));
        Assert.False(animator.TakeTrigger(Animator.Hash("Wave")));
        Assert.True(animator.HasTriggers);
        Assert.True(animator.TakeTrigger(Animator.Hash("Nod")));
        Assert.False(animator.HasTriggers);
    }
}

/*
 * Checks the order in which components are created, started, run and destroyed, and what becomes
 * of their routines, delayed calls, tweens and listeners. Scenes are built in the action given to
 * BareWorld, whose launch already runs one frame, or added through Scenes.Root afterwards. Witness
 * components write their steps into one list, so comparing it checks order as well as content. The
 * last test is about angles alone and needs no world.
 */
namespace Jumpseat.Tests;

public class LifecycleTests
{
    readonly List<string> heard = [];

    [Fact]
    public void Steps_follow_their_order_and_a_hidden_object_waits_until_it_is_shown()
    {
        using var bare = new BareWorld(root =>
        {
            root.Child("A").Add(new Witness("a", heard));
            root.Child("Hidden").Hidden().Add(new Witness("hidden", heard));
            root.Child("B").Add(new Witness("b", heard, order: -1));
        });
        // Lower numbers go first. Creation orders are -1 for b and 0 for a; start orders are the
        // negatives, 1 and 0, so the two swap places.
        Assert.Equal(["b create", "a create", "a start", "b start"], heard);

        heard.Clear();
        // Creation happens inside Show, before any frame, while the start waits for the next
        // frame.
        Scenes.Root.Children[1].Show();
        Assert.Equal(["hidden create"], heard);
        bare.Run();
        Assert.Equal(["hidden create", "hidden start"], heard);
    }

    [Fact]
    public void A_routine_begins_at_once_and_ends_with_a_hiding_that_a_delayed_call_outlives()
    {
        using var bare = new BareWorld();
        var owner = Scenes.Root.Child("Owner").Add(new Witness("", []));
        owner.StartRoutine(Steps());
        owner.CallAfter(1, () => heard.Add("call"));
        // StartRoutine itself runs the steps up to the first yield, so no frame is needed for this
        // entry.
        Assert.Equal(["begun"], heard);

        // Hiding ends the waiting routine for good, and one started while hidden never begins, or
        // "begun" would stand in the list twice. The delayed call goes on counting.
        owner.Owner.Hide();
        owner.StartRoutine(Steps());
        owner.Owner.Show();
        bare.Run(2);

        Assert.Equal(["begun", "call"], heard);

        IEnumerator<Wait> Steps()
        {
            heard.Add("begun");
            yield return Wait.Seconds(1);
            heard.Add("resumed");
        }
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_takes_tweens_calls_and_listeners_along()
    {
        using var bare = new BareWorld();
        var (parent, signal) = (Scenes.Root.Child("Parent"), new Signal());
        var child = parent.Child("Child").Add(new Witness("child", heard));
        bare.Run();
        heard.Clear();
        // Three ways lead back to Hear: a listener, a delayed call and the end of a tween. None
        // may fire once the object is gone.
        signal.Add(child.Hear);
        child.CallAfter(1, child.Hear);
        child.Owner.MoveTo(Vector3.One, 1).Then(child.Hear);

        parent.Destroy();
        // Destroy has only marked the parent so far; it and its child last until the frame ends.
        Assert.True(child.Exists());
        // Longer than the second that the call and the tween need, so either would have been heard
        // if it had survived.
        bare.Run(2);
        signal.Raise();

        Assert.False(child.Exists());
        Assert.Empty(heard);
        Assert.Equal(0, bare.World.PendingWork);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        using var bare = new BareWorld(root =>
        {
            // Added before Sound, so an exception that escaped would keep Sound from its frame.
            // The launch runs one frame, hence one error and one entry.
            root.Child("Faulty").Add(new Witness("", []) { EachFrame = () => throw new InvalidOperationException("broken") });
            root.Child("Sound").Add(new Witness("", []) { EachFrame = () => heard.Add("frame") });
        });

        Assert.Equal(["frame"], heard);
        Assert.Contains("Witness on Faulty", Assert.Single(bare.Errors));
    }

    [Fact]
    public void A_forgotten_reference_is_named_when_the_scene_is_built()
    {
        using var bare = new BareWorld(root => root.Child("Eye").Hidden().Add(new FollowConstraint()));

        // The owner is hidden, so the check cannot wait for the component to be created.
        Assert.Equal("FollowConstraint.Source is not set on Eye.", Assert.Single(bare.Errors));
    }

    /// <summary>
    /// An x of 90 points forward straight down and a y of 90 points it along +x. In the third row
    /// 45 degrees down gives y = -0.7071, and the remaining 0.7071 is turned by 270 degrees to -x.
    /// The z angle rolls about forward and leaves it unchanged.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(45, 270, 30, -0.7071f, -0.7071f, 0)]
    [InlineData(90, 90, 270, 0, -1, 0)]
    public void Angles_turn_forward_as_promised_and_survive_being_read_back(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var turned = new SceneObject("Turned") { Angles = new Vector3(x, y, z) };
        var copy = new SceneObject("Copy") { Angles = turned.Angles };

        Assert.Equal(0, Vector3.Distance(new Vector3(forwardX, forwardY, forwardZ), turned.Forward), 0.001f);
        // Directions are compared, not angles: looking straight down, several triples describe one
        // pose. Right is used because forward would not reveal a lost roll.
        Assert.Equal(0, Vector3.Distance(turned.Right, copy.Right), 0.002f);
    }
}

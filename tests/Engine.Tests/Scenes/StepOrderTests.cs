/*
 * Drives scene objects through creation, frames, destruction and scene loading, and checks the
 * order in which their components are called. Components and sequences write through the static
 * Sandbox.Note, and box.Heard gives the notes back joined by commas. A reading holds only what was
 * noted since the one before, so an extra reading changes what the next assertion sees. xUnit
 * builds a new instance, and with it a new sandbox, for each test.
 */
namespace Alderwake.Engine.Tests.Scenes;

public sealed class StepOrderTests : IDisposable
{
    readonly Sandbox box = new(
        ("Family.xml", """<StepNoter name="a"><StepNoter name="b"/><StepNoter name="c" active="false"/></StepNoter>"""),
        ("Scenes/next.xml", """<Scene><StepNoter name="n"/></Scene>""")
    );

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_life_runs_from_created_to_destroyed()
    {
        // Make creates and enables a and b at once, parent before child, while starting waits for
        // the next frame. The markup has c inactive, so it is not even created until it is first
        // activated.
        var family = box.Make("Family");
        Assert.Equal("a created, b created, a enabled, b enabled", box.Heard);
        box.Frames();
        Assert.Equal("a started, b started, a fixed, b fixed, a frame, b frame, a late, b late", box.Heard);

        family.Child("c")!.Active = true;
        family.Child("b")!.Require<StepNoter>().Enabled = false;
        Assert.Equal("c created, c enabled, b disabled", box.Heard);
        // The component of b was switched off by itself, so turning the whole family off and on
        // again passes over it without a note.
        family.Active = false;
        family.Active = true;
        Assert.Equal("a disabled, c disabled, a enabled, c enabled", box.Heard);
        box.Frames();
        Assert.StartsWith("c started, a fixed, c fixed", box.Heard);

        // Disabling happens at once and destruction at the end of the frame. Since b was disabled
        // before, it is noted only as destroyed.
        family.Destroy();
        Assert.Equal("a disabled, c disabled", box.Heard);
        box.Frames();
        Assert.Equal("a destroyed, b destroyed, c destroyed", box.Heard);
    }

    [Fact]
    public void A_destroyed_child_is_passed_over_but_keeps_its_index_until_the_frame_ends()
    {
        var family = box.Make("Family");
        var child = family.Children[0];
        child.Destroy();
        Assert.True(child.IsGone);
        Assert.Null(Stage.Find("b"));
        Assert.Null(family.Child("b"));
        // The index holds until the frame ends, so a loop over Children by index does not skip a
        // sibling when one is destroyed on the way.
        Assert.Same(child, family.Children[0]);
        box.Frames();
        Assert.Equal("c", Assert.Single(family.Children).Name);
    }

    [Fact]
    public void Deactivation_ends_a_sequence_for_good_but_not_a_delayed_call()
    {
        var host = new SceneObject("host").Add<Idler>();
        host.StartSequence(Steps());
        // A frame lasts 0.02 seconds, so the wait of 0.1 ends in the fifth frame, while this call
        // falls due only in the tenth.
        host.CallLater(0.2f, () => Sandbox.Note("called"));
        Assert.Equal("begun", box.Heard);
        box.Frames(4);
        Assert.Equal("", box.Heard);
        box.Frames();
        Assert.Equal("waited, frame end", box.Heard);

        host.Owner.Active = false;
        host.Owner.Active = true;
        box.Frames();
        host.Owner.Active = false;
        // A sequence begun on an inactive object does not run even its first step, or a second
        // "begun" would be heard below. The delayed call still comes, though its object is
        // inactive by then.
        host.StartSequence(Steps());
        box.Frames(10);
        Assert.Equal("called", box.Heard);

        static IEnumerable<Wait> Steps()
        {
            Sandbox.Note("begun");
            yield return Wait.Seconds(0.1f);
            Sandbox.Note("waited");
            yield return Wait.FrameEnd;
            Sandbox.Note("frame end");
            yield return Wait.Frame;
            Sandbox.Note("too far");
        }
    }

    [Fact]
    public void A_failing_step_is_logged_and_a_stall_is_not_caught_up_in_full()
    {
        var host = new SceneObject("a").Add<StepNoter>();
        host.CallLater(0, () => throw new InvalidOperationException("broken"));
        // One long step of 10 runs the fixed step just ten times, and the exception from the
        // delayed call does not keep the late step from running.
        box.Run.Step(10);
        var heard = box.Heard;
        Assert.EndsWith("a late", heard);
        Assert.Equal(10, heard.AsSpan().Count("fixed"));
        Assert.Contains("broken", Assert.Single(box.Logged));
        box.Logged.Clear();
    }

    [Fact]
    public void A_scene_waits_at_nine_tenths_and_then_replaces_all_that_is_not_persistent()
    {
        var (keeper, pooled, taken) = (new SceneObject("keeper"), new SceneObject("pooled"), new SceneObject("taken"));
        keeper.KeepAcrossScenes();
        pooled.SetParent(keeper);
        taken.SetParent(keeper);
        // Having once been under a persistent parent does not make an object persistent: this one
        // is gone after the load, while pooled survives as the child of keeper.
        taken.SetParent(null);

        var load = Stage.LoadAsync("next")!;
        load.AllowActivation = false;
        // Reading the scene goes on outside the frames. Without this wait the three frames could
        // pass before the load had reached nine tenths.
        SpinWait.SpinUntil(() => !box.Run.HasOutsideWork);
        box.Frames(3);
        Assert.Equal((0.9f, ""), (load.Progress, Stage.SceneName));

        load.AllowActivation = true;
        box.Frames();
        Assert.Equal(("next", false, true), (Stage.SceneName, pooled.IsGone, taken.IsGone));
        Assert.NotNull(Stage.Find("n"));
        Assert.Null(Stage.LoadAsync("nowhere"));
    }

    [Fact]
    public void Space_is_left_handed_and_reparenting_keeps_the_chosen_placement()
    {
        var (parent, child) = (new SceneObject("parent"), new SceneObject("child"));
        parent.Placement.Position = new(10, 0, 0);
        parent.Placement.Angles = new(0, 90, 0);
        // A zero vector has no direction, so the angles must stay as they are; the position
        // checked below depends on it.
        parent.Placement.Forward = Vector3.Zero;
        child.Placement.Position = new(0, 0, 2);
        // The local placement is kept by default: 2 ahead of a parent at x = 10 that is turned 90
        // degrees to the right comes to x = 12.
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Placement.Position) < 1e-4f);

        child.SetParent(null, keepWorld: true);
        parent.Placement.Position = Vector3.Zero;
        Assert.Equal(12, child.Placement.Position.X, 3);
        Assert.Equal(90, child.Placement.Angles.Y, 2);
    }

    sealed class Idler : Component;

    sealed class StepNoter : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// Puts the owner's name before the step, so that one list shows the order across several
        /// objects.
        /// </summary>
        void Note(string step) => Sandbox.Note($"{Owner.Name} {step}");
    }
}

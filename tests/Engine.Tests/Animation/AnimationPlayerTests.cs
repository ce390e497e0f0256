/*
 * Drives an AnimationPlayer through the states of one small template and watches what it calls and
 * moves. SetInt, SetTrigger and Play choose a state, sandbox.Frames lets time pass, and the
 * template's calls reach ClipEar, which notes them in the sandbox. Reading sandbox.Heard also
 * empties it, so an assert sees the notes made since the last read.
 */
namespace Alderwake.Engine.Tests.Animation;

public sealed class AnimationPlayerTests : IDisposable
{
    /// <summary>
    /// The two conditions of Strike are alternatives: either Condition=2 or the trigger Show starts
    /// it.
    /// </summary>
    const string Dancer = """
        <Object script="ClipEar">
          <Add.AnimationPlayer>
            <State name="Idle" when="Condition=0" length="0.1" loop="true">
              <Blend by="Ease"><Key at="0" Arm.move="0 0 4" /></Blend>
            </State>
            <State name="March" when="Condition=1" length="0.1" loop="true"><Event at="0.05" call="Hear(step)" /></State>
            <State name="Strike" when="Condition=2 Show" length="1" fade="0" then="Idle" leave="Hear(left)">
              <Key at="0.5" Arm.move="0 2 0" Lid.move="1 0 0" />
              <Event at="0" call="Hear(begin)" />
              <Event at="0.5" call="Hear(hit)" />
              <Event at="0.52" call="Hear(recover)" />
            </State>
            <State name="Feint" when="Condition=3"><Event at="0.1" call="GiveUp" /><Event at="0.11" call="Hear(late)" /></State>
          </Add.AnimationPlayer>
          <Model><Joint name="Arm"><Box size="1" /></Joint></Model>
          <Object name="Lid" at="5 0 0" />
        </Object>
        """;

    readonly Sandbox sandbox = new(("Dancer.xml", Dancer));
    readonly AnimationPlayer player;

    public AnimationPlayerTests() => player = sandbox.Make("Dancer").Require<AnimationPlayer>();

    Vector3 Arm
    {
        get
        {
            var skin = new Matrix4x4[1];
            player.Owner.GetInChildren<Model>()!.Skin(skin);
            return skin[0].Translation;
        }
    }

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Events_fire_once_each_in_a_long_frame_and_the_same_value_restarts_nothing()
    {
        player.Speed = 20;
        player.SetInt("Condition", 2);
        Assert.Equal("begin", sandbox.Heard);
        // At speed 20 a frame of 0.02 seconds covers 0.4. The next frames run to 0.8, passing hit
        // and recover together, and then past the end at 1, where Strike leaves for Idle.
        sandbox.Frames();
        player.SetInt("Condition", 2);
        sandbox.Frames(4);
        Assert.Equal(("hit, recover, left", "Idle"), (sandbox.Heard, player.StateName));

        // March lasts 0.1 seconds, so 0.4 holds four rounds with one step each.
        player.SetInt("Condition", 1);
        sandbox.Frames();
        Assert.Equal("step, step, step, step", sandbox.Heard);
    }

    [Fact]
    public void A_state_cut_short_is_told_and_calls_no_later_events()
    {
        player.SetTrigger("Show");
        player.SetInt("Condition", 3);
        player.Speed = 20;
        // The first frame passes both events of Feint, but GiveUp at 0.1 changes the state, so the
        // one at 0.11 must stay silent.
        sandbox.Frames(5);
        Assert.Equal(("begin, left", "Idle"), (sandbox.Heard, player.StateName));
    }

    [Fact]
    public void Keys_move_joints_and_objects_and_fade_into_the_blended_next_state()
    {
        player.Play("Strike");
        sandbox.Frames(25);
        Assert.Equal(2, Arm.Y, 0.01);
        Assert.Equal(6, player.Owner.Child("Lid")!.Placement.LocalPosition.X, 0.01);

        // Idle moves the arm by 4 along Z, and Ease at 0.5 halves that to 2 once the fade is over.
        player.SetFloat("Ease", 0.5f);
        player.SetInt("Condition", 0);
        sandbox.Frames(4);
        Assert.InRange(Arm.Y, 0.5, 1.5);
        sandbox.Frames(4);
        Assert.Equal(new Vector3(0, 0, 2), Arm);
    }

    [Fact]
    public void A_reused_object_starts_afresh()
    {
        player.SetInt("Condition", 2);
        player.Owner.Active = false;
        player.Owner.Active = true;
        Assert.Equal("Idle", player.StateName);
        player.SetInt("Condition", 2);
        Assert.Equal("Strike", player.StateName);
    }
}

/// <summary>
/// The template calls these private methods by name, so renaming one means changing the template
/// text too.
/// </summary>
sealed class ClipEar : Component
{
    void Hear(string text) => Sandbox.Note(text);

    void GiveUp() => Owner.Require<AnimationPlayer>().SetInt("Condition", 0);
}

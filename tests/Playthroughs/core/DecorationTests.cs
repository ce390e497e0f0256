/*
 * Brings sample prefabs and small trial components into a running scene and checks how they
 * respond to time, pointer, keys and a walker's position. Each test starts the Lakeside scene,
 * adds its objects, and lets time pass or sends input before it reads the result from the stage.
 * The steps build on one another: later checks read the state that earlier drags or moves left
 * behind.
 */
namespace Alderwake.Playthroughs.Core;

public sealed class DecorationTests
{
    [Fact]
    public void Decorations_answer_to_time_pointer_and_key()
    {
        using var game = TestGame.Start("Lakeside");
        Assets.Instantiate("Samples/Decorations");
        game.Wait(1);
        Assert.Equal("60.00 FPS", game.Text("rate"));
        Assert.InRange(Rotations.YawOf(Stage.Find("Moon")!.Placement.Position), 1.8, 2);

        var statue = Stage.Find("Statue")!.Require<Model>();
        var middle = Screen.Size / 2;
        game.Drag(middle, middle + new Vector2(50, 0));
        // A drag begun in the middle of the screen must leave the tint white; the next, begun near
        // the corner, must turn it red. The yaw is read after both, so a change to either drag may
        // shift it.
        Assert.Equal(Colour.White, statue.Tint);
        game.Drag(Vector2.One, new Vector2(200, 1));
        Assert.Equal(Colour.Red, statue.Tint);
        Assert.Equal(325, Rotations.YawOf(statue.Placement.Forward), tolerance: 1);

        game.Press(Key.H);
        Assert.False(game.Shows("rate"));
    }

    [Fact]
    public void A_shrine_answers_to_the_player_and_a_gate_leads_to_its_scene()
    {
        using var game = TestGame.Start("Lakeside");
        Assets.Instantiate("Samples/Shrine");
        var (sparks, sound) = (
            Stage.Find("Sparks")!.Require<ParticleEmitter>(),
            Stage.Find("Sparks")!.Require<SoundPlayer>()
        );
        Assert.Equal(SoundManager.Instance.BKmusicValue, sound.Volume);
        // Stopped before the walker exists, so that sparks seen at the first position must have
        // been started by its coming.
        sparks.Stop();

        // A bare object with the player's tag and a collider serves as the player here.
        var walker = new SceneObject("Walker") { Tag = ConstTag.PlayerTag };
        walker.Add<SphereCollider>();
        // The order matters: near first, then away at 5, and the heights below are read while the
        // walker is still away.
        Assert.Equal((true, true), PlaysAt(0));
        Assert.Equal((false, false), PlaysAt(5));
        Assert.Equal(1, Stage.Find("Portrait")!.Placement.Position.Y, tolerance: 0.1);
        Assert.Equal(2, Stage.Find("Mage")!.Placement.LocalPosition.Y, tolerance: 0.1);
        Assert.Equal(-1, Stage.Find("Berserker")!.Placement.LocalPosition.Y, tolerance: 0.1);

        // Comes last because reaching 10 changes the scene, after which the objects checked above
        // can no longer be relied on.
        walker.Placement.Position = new(10, 0, 0);
        game.WaitUntil(() => Stage.SceneName == LoadSceneUtil.CreationScene);

        (bool, bool) PlaysAt(float x)
        {
            walker.Placement.Position = new(x, 0, 0);
            game.Wait(0.25f);
            return (sparks.IsEmitting, sound.IsPlaying);
        }
    }

    [Fact]
    public void The_trial_components_do_their_one_thing()
    {
        using var game = TestGame.Start("Lakeside");
        var holder = game.OpenCanvas();
        holder.Add<Test_1>();
        holder.Add<TestEvent>().ob = new SceneObject("Listener");
        Debug.IsDebugModel = true;
        Debug.DrawLine(Vector3.Zero, Vector3.One, Colour.Red);
        game.Photograph().Dispose();
        game.Wait(0.1f);
        Assert.NotNull(holder.GetInChildren<Image>()?.Picture);
        // The test adds one TestEvent by hand, so the count of two requires another that it does
        // not add.
        Assert.Equal(2, Stage.FindComponents<TestEvent>().Count);
        Assert.Null(Stage.Find("Line"));
    }
}

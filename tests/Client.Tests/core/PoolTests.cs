/*
 * Checks that views, models, effects and music come out right when they are loaded over several
 * frames and reused from pools. Requests are made first and game.WaitFrames then lets pending
 * loads arrive, so what happens between the two decides the outcome: a later request, a close or a
 * destroyed target. Views are given back with Close and models with Enqueue.
 */
namespace Alderwake.Client.Tests.Core;

public sealed class PoolTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();
    readonly SceneObject parent = new("Canvas", new Rectangle());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_view_given_back_twice_is_handed_out_once()
    {
        var view = UIManager.Instance.LoadUI(SucceedTip.Path)!.Require<SucceedTip>();
        view.Close();
        // If the second Close put the view into the pool again, both loads below would return the
        // same object.
        view.Close();
        Assert.Same(view.Owner, UIManager.Instance.LoadUI(SucceedTip.Path));
        Assert.NotSame(view.Owner, UIManager.Instance.LoadUI(SucceedTip.Path));
    }

    [Fact]
    public void A_slot_loads_once_and_fills_with_what_was_asked_last()
    {
        var slot = new ViewSlot<SucceedTip>(SucceedTip.Path);
        List<int> filled = [];
        slot.Show(parent, _ => filled.Add(1));
        // Comes before the view has loaded, so it replaces the first fill. The third Show finds
        // the view loaded and fills it without a wait, giving 2 and 3.
        slot.Show(parent, _ => filled.Add(2));
        game.WaitFrames(3);
        slot.Show(parent, _ => filled.Add(3));
        Assert.Equal([2, 3], filled);
        Assert.Single(parent.Children);
    }

    [Fact]
    public void A_slot_closes_a_late_view_and_leaves_alone_one_that_others_took()
    {
        var slot = new ViewSlot<SucceedTip>(SucceedTip.Path);
        slot.Show(parent);
        // Closed while the load is still pending, so the view that arrives later must not stay
        // under parent.
        slot.Close();
        game.WaitFrames(3);
        Assert.Empty(parent.Children);

        slot.Show(parent);
        // Live is set without waiting for frames here. Closing the view behind the slot's back
        // returns it to the pool, where the next LoadUI can take it; the slot must then let go of
        // it.
        slot.Live!.Close();
        var taken = UIManager.Instance.LoadUI(SucceedTip.Path)!;
        taken.SetParent(parent);
        Assert.Null(slot.Live);
        slot.Close();
        Assert.True(taken.Active);
    }

    [Fact]
    public void Models_come_back_in_order_until_the_pool_is_released()
    {
        List<SceneObject> got = [];
        Ask(2);
        // Copied out because Ask clears got before it fills it again.
        var (first, second) = (got[0], got[1]);
        ModelManager.Instance.Enqueue(second);
        ModelManager.Instance.Enqueue(first);
        Ask(2);
        Assert.Equal([second, first], got);

        ModelManager.Instance.Enqueue(first);
        ModelManager.Instance.Release();
        // Second was still in use when the pool was released, so giving it back now destroys it
        // instead of storing it.
        ModelManager.Instance.Enqueue(second);
        Assert.True(first.IsGone && second.IsGone);

        void Ask(int count)
        {
            got.Clear();
            for (var i = 0; i < count; i++)
                ModelManager.Instance.AsynLoadModel("Prefabs/Monsters/Wolf", got.Add);
            game.WaitFrames(3);
        }
    }

    [Fact]
    public void An_effect_whose_target_has_gone_is_not_shown()
    {
        var target = new SceneObject("Wolf");
        ViewUtil.ShowEffect("Prefabs/Monsters/Fox", 4, target.Placement, follows: true);
        // The target goes before any frame has passed, while the effect's model is still to come.
        target.Destroy();
        game.WaitFrames(3);
        Assert.Null(Stage.FindComponent<Model>());
    }

    [Fact]
    public void Only_the_music_chosen_last_plays_and_it_is_not_restarted()
    {
        SoundManager.Instance.PlayGroundMusic("village");
        SoundManager.Instance.PlayGroundMusic("field");
        game.WaitFrames(3);
        // The same track as "field", with its folder written out. It counts as already playing, so
        // Sounds holds one entry.
        SoundManager.Instance.PlayGroundMusic("Sounds/field");
        game.WaitFrames(3);
        Assert.Equal(["Sounds/field"], game.Sounds);
    }

    [Fact]
    public void A_name_from_the_server_cannot_leave_the_content()
    {
        game.ExpectLogged("../Sounds/village");
        SoundManager.Instance.PlayGroundMusic("Sounds/../Sounds/village");
        game.WaitFrames(3);
        Assert.Empty(game.Sounds);
    }
}

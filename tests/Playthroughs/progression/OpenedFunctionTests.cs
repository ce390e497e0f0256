/*
 * Hands in the trainer's first task, which opens the daily rewards, and checks that the floating
 * notice about it stays clear of the trainer's window.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Progression;

public sealed class OpenedFunctionTests
{
    [Fact]
    public void A_function_opened_at_the_trainer_is_told_clear_of_his_window()
    {
        using var game = TestGame.InVillage(arrange: role => role.Get<QuestLog>().Taken["arrival"] = []);
        game.WalkTo(Npc.Named("trainer").Position, within: 1.3f);
        game.Tap("A New Face");
        game.Tap("Finish the task");
        game.WaitFor("Now open: daily rewards");
        game.Look("trainer-notice");

        var notice = game.Find<Image>("FloatingText.backing").Rectangle;
        // Samples the notice for up to eight turns of 0.4 seconds, 3.2 in all, so that one that
        // moves is checked along its way, and stops early once it has gone.
        for (var turn = 0; turn < 8 && notice.Owner.ActiveInScene; turn++, game.Wait(0.4f))
        {
            var frame = ((Rectangle)Stage.FindComponent<ScreenFit>()!.Placement).WindowRect;
            var words = notice.WindowRect;
            Assert.True(
                words.Max.Y <= frame.Min.Y || words.Min.Y >= frame.Max.Y,
                $"The notice at {words} lies across the window's edge at {frame}."
            );
        }
    }
}

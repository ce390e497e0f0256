/*
 * Adds the readers of lines about the player's level, attributes, money, settings, rewards and
 * tasks. Lookup is by exact number, so the order of the rows has no effect on which reader a line
 * gets.
 */
namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddProgression(Table table)
    {
        table.Add(line => new NewFuncOpenMsg(line), 13);
        table.Add(line => new NotifyLvUpMsg(line), 19);
        table.Add(line => new NotifyLanChangeMsg(line), 22);
        table.Add(line => new NotifyExpChangeMsg(line), 23);
        table.Add(line => new PlayerAttriMsg(line), 31);
        table.Add(line => new OpenGiftBoxMsg(line), 45);
        table.Add(line => new UIRedPointMsg(line), 150);
        table.Add(line => new PlayerStateMsg(line), 210);
        // Only the listed numbers match, not those between them. A line that starts with 214
        // becomes an AttriPointMsg, but 213 is in no list, so Deserialize returns null for it.
        table.Add(line => new AttriPointMsg(line), 212, 214, 216);
        table.Add(line => new SkillShowLearnMsg(line), 218);
        table.Add(line => new LearnSkillMsg(line), 220);
        // The numbers around this one belong to other lists: 222 and 226 are in AddCombat, and 230
        // gives a CommonMsg. Check a new number against all the lists, as the dictionary takes it
        // only once.
        table.Add(line => new NotifyMoneyChangeMsg(line), 225);
        table.Add(line => new UserSetMsg(line), 297);
        table.Add(line => new UserSetLevelMsg(line), 299);
        table.Add(line => new UserResetMsg(line), 301, 303);
        table.Add(line => new UserTakePhotoMsg(line), 333);
        table.Add(line => new AchievementMsg(line), 366);
        table.Add(line => new RewarsViewMsg(line), 367);
        table.Add(line => new RewardBoxDetailMsg(line), 368);
        table.Add(line => new RewardConformBackMsg(line), 369);
        table.Add(line => new RewardConformMsg(line), 370);
        table.Add(line => new RewardTipsMsg(line), 380);
        table.Add(line => new PlayerIconMsg(line), 2001);
        table.Add(line => new TaskTipMsg(line), 20025, 20026);
        table.Add(line => new TaskDropMsg(line), 20035);
        table.Add(line => new PlayerTipsMsg(line), 20038);
        table.Add(line => new TaskListMsg(line), 20040);
        table.Add(line => new TaskDetailMsg(line), 20042);
        table.Add(line => new TaskTargetMsg(line), 20043);
        table.Add(line => new FloatWordMsg(line), 20086);
    }
}

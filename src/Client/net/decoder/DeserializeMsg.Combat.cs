/*
 * Adds the readers of fight, hit point and monster lines to the table that Deserialize searches by
 * the line's first field. The method runs once, while the table is built; a lambda is only stored
 * then, and makes its record later, when a line with one of its numbers arrives.
 */
namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddCombat(Table table)
    {
        table.Add(line => new NotifyOwnHpChangeMsg(line), 20);
        table.Add(line => new NotifyMonsterHpMsg(line), 21);
        table.Add(line => new NotifyNetPlayerMsg(line), 53);
        table.Add(line => new NotifyNetPlayerExitMsg(line), 54);
        table.Add(line => new NotifyOtherPlayerHpMsg(line), 56);
        table.Add(line => new NotifyPlayerTeammateTagMsg(line), 58);
        table.Add(line => new TmpFightResult(line), 59, 6400);
        table.Add(line => new QueryFightOperateMsg(line), 70);
        // Both numbers give the same record. In debug mode Deserialize also logs them, and there
        // 91 gets the prefix of 80, so only the line's own first field tells the two apart.
        table.Add(line => new NotifyUpdateHurtMsg(line), 80, 91);
        table.Add(line => new RetNormalAttackMsg(line), 83);
        table.Add(line => new NotifyUpdateAttackMsg(line), 84, 87, 88);
        table.Add(line => new NotifyCanAttackMsg(line), 85, 86);
        table.Add(line => new RetUseSkillBuffResultMsg(line), 93);
        table.Add(line => new NotifyUpdateUseBuffMsg(line), 94);
        table.Add(line => new NotifyUpdateUseSkillMsg(line), 95);
        table.Add(line => new RetEatBuffResultMsg(line), 96);
        table.Add(line => new SelfCantMoveMsg(line), 97);
        table.Add(line => new QueryQuickKeyboardMsg(line), 222);
        table.Add(line => new QuickOptionsMsg(line), 226);
        table.Add(line => new MonsterMsg(line), 2003);
        table.Add(line => new NotifyMonsterMsg(line), 2018);
        table.Add(line => new NotifyMonsterMoveMsg(line), 2038);
        table.Add(line => new NotifyMonsterBornMsg(line), 2039);
    }
}

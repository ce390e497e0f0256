/*
 * Adds the readers of lines about scenes, doors, goods, NPCs and entering the game. A reader that
 * throws on a malformed line costs only that line when it came from a connection: NetManager
 * catches the failure, passes the line to LostLines and goes on.
 */
namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddWorld(Table table)
    {
        table.Add(line => new NotifyChatContentMsg(line), 24);
        // The first four numbers lie among those of AddItems: 38 and 40 give a WearEquipmentMsg
        // there, while 39 between them comes here.
        table.Add(line => new SecondConfirmMsg(line), 39, 41, 44, 48, 243, 269, 321, 3002);
        table.Add(line => new TongbuFlushMsg(line), 51);
        table.Add(line => new EnterGameMsg(line), 997, 998, 2000);
        table.Add(line => new SceneNpcsMsg(line), 2002);
        table.Add(line => new SceneDoorsMsg(line), 2005, 2085);
        table.Add(line => new SceneTransitPointMsg(line), 2006);
        table.Add(line => new SceneGoodsMsg(line), 2007, 2029);
        table.Add(line => new NotifyNpcMsg(line), 2017);
        table.Add(line => new NotifyGoodsMsg(line), 2019);
        table.Add(line => new TriggerHotPointMsg(line), 6500);
        table.Add(line => new TriggerCopyRoomMsg(line), 6501);
        table.Add(line => new SceneRoomsMsg(line), 7000);
        table.Add(line => new NpcTriggerkMsg(line), 20020);
        table.Add(line => new NpcTalkMsg(line), 20021, 20023, 20033, 20037);
        table.Add(line => new NpcTaskTalkMsg(line), 20022);
        table.Add(line => new GoodsTriggerMsg(line), 20070, 20071, 20072, 20073, 20074, 20075);
        table.Add(line => new PickUpGoodsMsg(line), 20081);
        table.Add(line => new GoodsOpenBoxMsg(line), 20082, 20083, 20084, 20085);
    }
}

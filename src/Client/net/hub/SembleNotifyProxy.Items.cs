using static Alderwake.Client.Core.GameEventType;
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    void AddItemCases()
    {
        cases.Show(GAME_SHOW_EQUIP_DETAIL_VIEW, 33, 36, 102, 105, 234, 239, 251, 293, 315, 332, 345, 20030);
        cases.Result<IMsg>(msg => RaiseEach(msg, GAME_SHOW_EQUIP_DETAIL_VIEW, GAME_REFRESH_PACKAGE_GOODS_EVENT), 200);
        cases.Show(GAME_SHOW_PROP_GOODS_DETAIL_VIEW, 37, 103, 106, 240, 295, 309, 317, 346, 20031);
        cases.Result<IMsg>(HandleUnWearEquipmentInfo, 42, 6203);
        cases.Result<IMsg>(msg => HandleGoodsGone(msg, GAME_REFRESH_PACKAGE_GOODS_EVENT), 43);
        cases.Result<UsePropMsg>(HandleUsePropInfo, 46, 202, 203);
        cases.Result<DecomposeEquipMsg>(HandleDecomposeEquipMsg, 47);
        cases.Result<IMsg>(msg => HandleGoodsGone(msg, GAME_REFRESH_PACKAGE_PANLE_EVENT), 242);
        cases.Show(GAME_VULCAN_FIX_VIEW, 245);
        cases.Result<IMsg>(msg => RaiseAndCongratulate(GAME_FIX_EQUIPMENT_INFO, msg), 246, 247);
        cases.Show(GAME_CANFR_EQUIP_DETAIL_VIEW, 342);
        cases.Show(GAME_CANFR_GOODS_DETAIL_VIEW, 343);
        cases.Result<IMsg>(HandleExpendWare, 348);
        cases.Result<IMsg>(msg => RaiseAndCongratulate(GAME_EXPENDWARE_DONE_VIEW_EVENT, msg), 349);
        cases.Show(GAME_SHOW_JINGLIAN_RIGHT_VIEW_VIEW_EVENT, 4003);
        cases.Show(GAME_SHOW_JINGLIAN_LEFT_VIEW_VIEW_EVENT, 4004);
        cases.Always(GAME_JINGLIAN_RESULT_EVENT, 4005);
    }

    static void HandleUnWearEquipmentInfo(IMsg msg)
    {
        CloseDetailView();
        RaiseEach(msg, GAME_REFRESH_BODY_EQUIP_INFO_EVENT, GAME_REFRESH_PACKAGE_GOODS_EVENT);
    }

    static void HandleGoodsGone(IMsg msg, GameEventType refresh)
    {
        CloseDetailView();
        RaiseAndCongratulate(refresh, msg);
    }

    static void HandleUsePropInfo(UsePropMsg msg)
    {
        CongratulateIfAny(msg.resultDesc);
        if (msg.MsgID == RET_USE_JUANZHOU_ID)
        {
            if (msg.surpCount == 0)
                CloseDetailView();
            Congratulate(msg.RetDesc);
        }
        RaiseEach(msg, GAME_REFRESH_PACKAGE_GOODS_EVENT, GAME_REFRESH_PROPDOODSDETAILVIEW_GOODS_COUNT_EVENT);
    }

    static void HandleDecomposeEquipMsg(DecomposeEquipMsg msg)
    {
        CongratulateIfAny(msg.resultDesc);
        GAME_REFRESH_PACKAGE_GOODS_EVENT.Raise(msg);
        CloseDetailView();
    }

    static void HandleExpendWare(IMsg msg)
    {
        Congratulate(msg.RetDesc);
        GAME_SHOW_EXPENDWARE_VIEW_EVENT.Raise(msg);
    }
}

/*
 * Answers replies about carried, worn and warehouse goods by raising game events, closing the
 * detail view and showing tips. AddItemCases, called from the constructor, ties message numbers to
 * handlers in the shared cases table, and HandleEvent hands each message to that table. The
 * handlers are static and keep no state: they pass the message on with the event. Several numbers
 * may share a handler, which tells them apart by MsgID where it must.
 */
using static Alderwake.Client.Core.GameEventType;
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    void AddItemCases()
    {
        cases.Result<IMsg>(
            HandleLookEquipDetailMessage,
            33,
            36,
            102,
            105,
            200,
            234,
            239,
            251,
            293,
            315,
            332,
            345,
            20030
        );
        cases.Result<IMsg>(HandlePropDetailMessage, 37, 103, 106, 240, 295, 309, 317, 346, 20031);
        cases.Result<IMsg>(HandleUnWearEquipmentInfo, 42, 6203);
        cases.Result<IMsg>(HandDropGoodsInfo, 43);
        cases.Result<UsePropMsg>(HandleUsePropInfo, 46, 202, 203);
        cases.Result<DecomposeEquipMsg>(HandleDecomposeEquipMsg, 47);
        cases.Result<IMsg>(HandSellGoodsInfo, 242);
        cases.Result<IMsg>(HandVulcanFixViewInfo, 245);
        cases.Result<IMsg>(HandFixEquipInfo, 246, 247);
        cases.Result<IMsg>(HandleLookWareEquipDetailMessage, 342);
        cases.Result<IMsg>(HandleLookWareGoodDetailMessage, 343);
        cases.Result<IMsg>(HandleExpendWare, 348);
        cases.Result<IMsg>(HandleExpendWareInfo, 349);
        cases.Result<IMsg>(HandleJinglianRightinfo, 4003);
        cases.Result<IMsg>(HandleJinglianLeftinfo, 4004);
        // Registered with Handle, unlike the cases above, and its handler raises the event without
        // looking at Succeed, so a listener has to read the outcome from the message.
        cases.Handle<IMsg>(HandleJinglianResult, 4005);
    }

    static void HandleLookEquipDetailMessage(IMsg msg)
    {
        GAME_SHOW_EQUIP_DETAIL_VIEW.Raise(msg);
        // The detail event goes out for each number registered here; this one alone refreshes the
        // package as well.
        if (msg.MsgID == PACKAGE_AUTHOR_EQUIPEMT_ID)
            GAME_REFRESH_PACKAGE_GOODS_EVENT.Raise(msg);
    }

    static void HandleUnWearEquipmentInfo(IMsg msg)
    {
        CloseDetailView();
        RaiseEach(msg, GAME_REFRESH_BODY_EQUIP_INFO_EVENT, GAME_REFRESH_PACKAGE_GOODS_EVENT);
    }

    /// <summary>
    /// Shared by numbers 43 and 242, which differ only in the refresh event. The detail view closes
    /// before the refresh, and RetDesc is passed to the tip without a test for empty.
    /// </summary>
    static void HandleGoodsGone(IMsg msg, GameEventType refresh)
    {
        CloseDetailView();
        RaiseAndCongratulate(refresh, msg);
    }

    /// <summary>
    /// Can show two tips: resultDesc if it has text, then RetDesc for RET_USE_JUANZHOU_ID. For that
    /// number a surpCount of 2 leaves the detail view open and 0 closes it. Both refresh events go
    /// out in either case.
    /// </summary>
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

    static void HandlePropDetailMessage(IMsg msg) => GAME_SHOW_PROP_GOODS_DETAIL_VIEW.Raise(msg);

    static void HandDropGoodsInfo(IMsg msg) => HandleGoodsGone(msg, GAME_REFRESH_PACKAGE_GOODS_EVENT);

    static void HandSellGoodsInfo(IMsg msg) => HandleGoodsGone(msg, GAME_REFRESH_PACKAGE_PANLE_EVENT);

    static void HandVulcanFixViewInfo(IMsg msg) => GAME_VULCAN_FIX_VIEW.Raise(msg);

    static void HandFixEquipInfo(IMsg msg) => RaiseAndCongratulate(GAME_FIX_EQUIPMENT_INFO, msg);

    static void HandleLookWareEquipDetailMessage(IMsg msg) => GAME_CANFR_EQUIP_DETAIL_VIEW.Raise(msg);

    static void HandleLookWareGoodDetailMessage(IMsg msg) => GAME_CANFR_GOODS_DETAIL_VIEW.Raise(msg);

    static void HandleExpendWareInfo(IMsg msg) => RaiseAndCongratulate(GAME_EXPENDWARE_DONE_VIEW_EVENT, msg);

    static void HandleJinglianRightinfo(IMsg msg) => GAME_SHOW_JINGLIAN_RIGHT_VIEW_VIEW_EVENT.Raise(msg);

    static void HandleJinglianLeftinfo(IMsg msg) => GAME_SHOW_JINGLIAN_LEFT_VIEW_VIEW_EVENT.Raise(msg);

    static void HandleJinglianResult(IMsg msg) => GAME_JINGLIAN_RESULT_EVENT.Raise(msg);
}

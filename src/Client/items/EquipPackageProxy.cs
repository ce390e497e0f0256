using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Items;

/// <summary>Asks for the package, worn equipment and quick keys, and turns the answers into game events.</summary>
public sealed class EquipPackageProxy : Proxy<EquipPackageProxy>
{
    readonly MessageCases cases = new();

    public EquipPackageProxy()
    {
        cases.Show(GAME_PLAYER_ATTRI_INFO_EVENT, 31);
        // A server may flag an empty list as a failure.
        cases.Always(GAME_SHOW_PACKAGE_EVENT, 35);
        cases.Always(GAME_CANSHOW_PACKAGE_EVENT, 101);
        cases.Result<IMsg>(HandleWear, 38, 40);
        cases.Show(GAME_REFRESH_QUICK_VIEW_OPTIONS_EVENT, 226);
        cases.Result<IMsg>(HandleQuickKeySet, 230);
        cases.Result<IMsg>(HandleEnchantList, 330);
        cases.Result<IMsg>(HandleEnchanted, 334);
        cases.Result<UseFixMsg>(HandleRepairScroll, 5002);
    }

    public void RequestEquipedEquipInfo(string? playerid) => Request($"lc {playerid}");

    public void RequestPackageInfo() => Request("op");

    public void RequestAuctionInfo() => Request("auc zb");

    public void RequestHangSaleInfo() => Request("sv");

    public void RequestExpandPackage() => Request("bgc");

    public void RequestHangSaleEquip() => Request("ausv");

    public void RequestQuickKeyInfo() => Request("mt");

    public void QueryYaoOpertionsInfo() => Request("mtl other");

    public void QuerySkillOpertionsInfo() => Request("mtl perform");

    public void SureChooseOption(int pos, string? id, string? type) => Request($"smt {pos} {id} {type}");

    public override bool HandleEvent(IMsg msg) => cases.Answer(msg);

    static void Request(string command) => SembleNotifyProxy.Instance.RequestCommond(command);

    static void HandleWear(IMsg msg)
    {
        GAME_CLOSE_VIEW_EVENT.Raise();
        GAME_REFRESH_PACKAGE_GOODS_EVENT.Raise(msg);
        GAME_REFRESH_WEAREQUIP_EVENT.Raise();
        ViewUtil.ShowSuccFloatTip(msg.RetDesc);
    }

    static void HandleQuickKeySet(IMsg msg)
    {
        GAME_REFRESH_QUICK_VIEW_KEYS_EVENT.Raise();
        ViewUtil.ShowSuccFloatTip(msg.RetDesc);
    }

    static void HandleEnchantList(IMsg msg)
    {
        GAME_CLOSE_VIEW_EVENT.Raise();
        GAME_SHOW_FUMO_WEAPON_LIST_VEIW_EVENT.Raise(msg);
    }

    static void HandleEnchanted(IMsg msg)
    {
        // Each event closes one window: the weapon's details and the list of weapons.
        GAME_CLOSE_VIEW_EVENT.Raise();
        GAME_CLOSE_VIEW_EVENT.Raise();
        GAME_REFRESH_PACKAGE_GOODS_EVENT.Raise(msg);
        ViewUtil.ShowSuccFloatTip(msg.RetDesc);
    }

    static void HandleRepairScroll(UseFixMsg msg)
    {
        GAME_SHOW_HAVERAIR_EVENT.Raise(msg);
        // The server does not say that the scroll is used up, so the client tells itself. An id with a record mark in it
        // would be read as more parts of that record: it names no scroll of the bag, and the use names none either.
        var scroll = msg.fixJZID?.Contains(MsgConstant.ThirdChar) == true ? "" : msg.fixJZID;
        NetManager.Dispatch($"46|1||{scroll}");
        ViewUtil.ShowSuccFloatTip(msg.RetDesc);
    }
}

/*
 * Maps an NPC's function to its button's caption and icon through two independent switches that
 * keep no state. A new function needs an arm in each, or it drops to the caption's range or
 * default arm and to an empty icon path.
 */
using static Alderwake.Client.World.NpcHeadFunc;

namespace Alderwake.Client.Core;

// What the button of an NPC's function says and shows.
public static partial class NumberStringTranslateUtil
{
    /// <summary>
    /// Picks a text key and then looks it up, the default "dh" included. The range arm compares the
    /// enumeration's numbers, so a member numbered between JAR_TYPE and GIFT_BOX_TYPE gets "cj"
    /// unless an arm above names it, and renumbering members can change captions.
    /// </summary>
    public static string RetriveStateName(NpcHeadFunc type) =>
        Localization.Text(
            type switch
            {
                SUNDRY_TYPE => "shopName3",
                EQUIP_FIX_TYPE => "vulcanFixTitle",
                EQUIP_SHOP_TYPE => "shopName1",
                GAMBLE_SHOP_TYPE => "shopName2",
                PRESTIGE_TYPE => "prestageIntroTitle",
                DUANZAO_LEVEL_TYPE => "lifeSkillMake",
                AUCTION_SHOP_TYPE => "shopName5",
                JINGLIAN_LEVEL_TYPE => "jluvs",
                FUMO_TYPE => "fumo",
                DUANZAO_TYPE => "duanzao",
                PENGREN_TYPE => "pengren",
                WAREHOUSE_TYPE => "cangku",
                ZHIYAO_TYPE => "zhiyao",
                >= JAR_TYPE and <= GIFT_BOX_TYPE => "cj",
                _ => "dh",
            }
        );

    /// <summary>
    /// Returns the path as it stands, without a lookup. JAR_TYPE and GIFT_BOX_TYPE are named singly
    /// here, not as a range, so a member numbered between them gets their icon only if it is added
    /// to that arm.
    /// </summary>
    public static string RetriveStateIcon(NpcHeadFunc type) =>
        type switch
        {
            TALK_TYPE => "UI/news",
            SUNDRY_TYPE or EQUIP_SHOP_TYPE or AUCTION_SHOP_TYPE => "ICON/quest_gold",
            EQUIP_FIX_TYPE => "ICON/fenjie",
            NOTHING_TYPE or JEWELRY_TYPE or NpcHeadFunc.ATTACK_TYPE or EASTER_TYPE or DICER_TYPE or NONE_STATE_TYPE =>
                "UI/header_market_btn",
            GAMBLE_SHOP_TYPE => "ICON/biyushenshi",
            PRESTIGE_TYPE => "ICON/bx_level_9",
            FEFINE_TYPE or JINGLIAN_LEVEL_TYPE => "ICON/zhujinzhichen",
            LEVEL_GIDT_TYPE => "UI/header_levelAward_btn",
            DUANZAO_LEVEL_TYPE or DUANZAO_TYPE => "ICON/duanzao",
            TAKE_IT_TYPE => "ICON/13suojiahushou",
            FUMO_TYPE => "NewUI/shu",
            PENGREN_TYPE => "ICON/dunturou",
            WAREHOUSE_TYPE or JAR_TYPE or GIFT_BOX_TYPE => "UI/header_gather_btn",
            ZHIYAO_TYPE => "ICON/bielisan",
            NO_RECEIVE_TASK_TYPE => "UI/grayattentions",
            CAN_RECEIVE_TASK_TYPE => "UI/header_talking_btn",
            NO_COMMIT_TASK_TYPE => "UI/grayquestions",
            CAN_COMMIT_TASK_TYPE or SPECIAL_DOOR_TYPE => "UI/yellowquestions",
            MINE_TYPE => "ICON/caikuang",
            MEDICIAN_TYPE => "ICON/caiyao",
            FISH_TYPE => "ICON/wuqinghushou",
            _ => "",
        };
}

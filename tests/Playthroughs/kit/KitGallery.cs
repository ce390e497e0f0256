/*
 * Supplies the sample pages of the kit with their texts in three languages and lets them be
 * closed. When it is created it offers itself as the run's source of texts and then switches on
 * the objects wired to it, which can then look up their words by key.
 */
namespace Alderwake.Playthroughs.Kit;

/// <summary>The script and the words of the pages that show off the kit.</summary>
sealed class KitGallery : Component, ITextSource
{
    /// <summary>
    /// Each entry is a key followed by English, Simplified and Traditional Chinese, so a text must
    /// not contain the dividing bar, and a repeated key throws when the table is built.
    /// </summary>
    static readonly Dictionary<string, string[]> Words = new[]
    {
        "character|Character|角色|角色",
        "equipment|Equipment|装备|裝備",
        "state|State|状态|狀態",
        "skills|Skills|技能|技能",
        "hands|Hands|护手|護手",
        "paladin|Lv.12 Paladin|12级 圣殿骑士|12級 聖殿騎士",
        "attack|Attack|攻击|攻擊",
        "life|Life|生命|生命",
        "all|All|全部|全部",
        "goods|Goods|道具|道具",
        "expand|Expand|扩充|擴充",
        "stall|My stall|我的摊位|我的攤位",
        "discard|Discard|丢弃|丟棄",
        "settings|Settings|设置|設定",
        "account|Account name|账号|帳號",
        "music|Music|音乐|音樂",
        "sound|Sound|音效|音效",
        "story|Wolves have come down from the hills. Bring <color=#f7dc94>five pelts</color> to the smith, and he will make you a cloak for the winter."
            + "|狼群从山上下来了。把<color=#f7dc94>五张狼皮</color>带给铁匠，他会为你做一件过冬的斗篷，再送你一把趁手的短剑。"
            + "|狼群從山上下來了。把<color=#f7dc94>五張狼皮</color>帶給鐵匠，他會為你做一件過冬的斗篷，再送你一把趁手的短劍。",
    }
        .Select(line => line.Split('|'))
        .ToDictionary(cells => cells[0]);

    [Wired]
    SceneObject[] points = null!;

    /// <summary>
    /// The language is read at each lookup, and an unknown key throws.
    /// </summary>
    public string this[string key] =>
        Words[key][
            Run.Language switch
            {
                DeviceLanguage.SimplifiedChinese => 2,
                DeviceLanguage.TraditionalChinese => 3,
                _ => 1,
            }
        ];

    protected override void OnCreated()
    {
        // This comes before the points are switched on, so that their texts find this source.
        Run.Provide<ITextSource>(this);
        Array.ForEach(points, point => point.Active = true);
    }

    void Close() => Owner.Destroy();
}

/*
 * Gives content and code one compile-time spelling for shared names; the three actor tags are
 * taken from ConstTag, so changing a tag there changes it here too.
 */
namespace Alderwake.Client.Core;

/// <summary>The names of tags, scenes and other things that content and code must spell alike.</summary>
public static class ConstValue
{
    public const string EnemyTag = ConstTag.MonsterTag;
    public const string PlayerTag = ConstTag.PlayerTag;
    public const string NetPlayer = ConstTag.NetPlayerTag;
    public const string CityNpc = "CityNpc";
    public const string PlayerTr = "Player2";
    public const string VFXPositionParentName = "VFXPositionParentName";
    public const string AnimatorParameterName = "ParameterValue";
    public const string LoginSceneName = "LoginScene";
    public const string VillageSceneName = "Village";
    public const string OutVillSceneName = "OutVillage";
    public const string TavernSceneName = "Tavern";
    public const string LoadSceneName = "LoadScene";
    public const string FightSceneName = "FightScene";
    /// <summary>
    /// PathTranslateUtil puts the map id and ".txt" straight after this, so the closing slash must
    /// stay: map 7 ends in MapConfigs/7.txt.
    /// </summary>
    public const string MapConfigPath = "MapConfigs/";
    public const string activeMonster1 = "bird";
    public const string activeMonster2 = "beast";
    public const string activeMonster3 = "jhh";
}

/*
 * Writes localised text on the signs wired into a scene, once, when the component is created.
 */
namespace Alderwake.Client.World;

/// <summary>Letters the signs that stand in a scene. A scene has only some of them.</summary>
public sealed class RoomName : Component
{
    [Wired]
    public WorldTextLabel? jiuba,
        lvguan,
        feiqifang,
        jialidejia,
        chuansong,
        gelancun,
        sklx1,
        sklx2,
        sklx3,
        wolf,
        Spider,
        qsc1,
        qsc2;

    /// <summary>
    /// Where gelancun is wired, that one sign is lettered and the others are not looked at; without
    /// it the ten in the list are tried.
    /// </summary>
    protected override void OnCreated()
    {
        (WorldTextLabel? Sign, string Key)[] signs = gelancun is not null
            ? [(gelancun, "n1")]
            :
            [
                (jiuba, "jb1"),
                (lvguan, "lg1"),
                (feiqifang, "fqfz"),
                (jialidejia, "u_ns1"),
                (chuansong, "hotPointTitle"),
                (sklx1, "sklx"),
                (sklx2, "sklx"),
                (sklx3, "sklx"),
                (wolf, "wolfhole"),
                (Spider, "Spiderhole"),
            ];
        // A sign that is not wired is null and is passed over, without its text being looked up.
        foreach (var (sign, key) in signs)
            sign?.Value = Localization.Text(key);
    }
}

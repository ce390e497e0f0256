/*
 * Turns one row of an action table, split at Table.Tab, into typed values by column position, so
 * the order of the columns is part of the format.
 */
namespace Alderwake.Client.Combat;

public enum ATTACK_TYPE
{
    ATTACK_SINGLE,
    ATTACK_MULTIPLE,
}

/// <summary>A row of an action table: an action's reach, and when its hit, effect and sound come.</summary>
public sealed class ActionData
{
    public ActionData(string content)
    {
        // Columns 0 to 14 are read below, hence 15; a further column needs this number raised too.
        var row = Fields.Split(content, Table.Tab).AtLeast(15);
        Index = row.Int(0);
        ActionID = row.Int(1);
        ActionName = row.TextOrNull(2);
        // Column 3 is put straight before the name with no separator, so "Anim/" and "Run" give
        // "Anim/Run". Without column 3 there is no path.
        ActionPath = row.Has(3) ? row[3] + ActionName : null;
        // A plain cast: 0 is single and 1 is multiple, while other numbers pass through unnamed.
        AttackType = (ATTACK_TYPE)row.Int(4);
        AttackRadius = row.Float(5);
        AttackAngle = row.Float(6);
        HurtOccasion = row.Float(7);
        AttackCD = row.Float(8);
        Duration = row.Float(9);
        VFXID = row.Int(10);
        VFXOccasion = row.Float(11);
        VFXDuration = row.Float(12);
        SFXID = row.Int(13);
        SFXOccasion = row.Float(14);
    }

    public int Index { get; }
    public int ActionID { get; }
    public string? ActionName { get; }
    public string? ActionPath { get; }
    public ATTACK_TYPE AttackType { get; }
    public float AttackRadius { get; }
    public float AttackAngle { get; }
    public float HurtOccasion { get; }
    public float AttackCD { get; }
    public float Duration { get; }
    public int VFXID { get; }
    public float VFXOccasion { get; }
    public float VFXDuration { get; }
    public int SFXID { get; }
    public float SFXOccasion { get; }
}

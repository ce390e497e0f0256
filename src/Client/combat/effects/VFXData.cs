namespace Alderwake.Client.Combat;

/// <summary>One row of the effect table.</summary>
public sealed class VFXData
{
    public VFXData(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        if (columns.Count < 13)
            throw new FormatException("An effect's row has 13 columns.");
        VFXID = columns.Int(0);
        VfxDesc = columns.TextOrNull(1);
        VFXPath = columns.Text(2);
        isCalculateHurt = columns.IsOne(3);
        isSingle = columns.IsOne(4);
        isOrderReport = columns.IsOne(5);
        isColliderTriger = columns.IsOne(6);
        triggerTime = columns.Float(7);
        vialdRadius = columns.Float(8);
        isNormalAttack = columns.IsZero(9);
        canUseSameVfx = columns.IsZero(10);
        parentIsvfxOriTran = columns.IsOne(11);
        positionIsvfxOriTran = columns.IsOne(12);
    }

    public int VFXID { get; set; }
    public string? VfxDesc { get; set; }
    public string VFXPath { get; set; }
    public bool isCalculateHurt { get; set; }
    public bool isSingle { get; set; }
    public bool isOrderReport { get; set; }
    public bool isColliderTriger { get; set; }

    /// <summary>Seconds from the start to the report, for an effect that reports late.</summary>
    public float triggerTime { get; set; }

    /// <summary>The reach of an area hit.</summary>
    public float vialdRadius { get; set; }

    public bool isNormalAttack { get; set; }

    /// <summary>It may lie on one target several times over.</summary>
    public bool canUseSameVfx { get; set; }

    public bool parentIsvfxOriTran { get; set; }
    public bool positionIsvfxOriTran { get; set; }

    /// <summary>Not in the table: where an area effect last came down.</summary>
    public Vector3 currentPos { get; set; }

    /// <summary>The key of the fight bar that began the effect which reports now.</summary>
    public OperateInfo? currentSlot { get; set; }
}

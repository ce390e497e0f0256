/*
 * Reads one achievement tier from its '~'-separated fields: count to reach, category, state,
 * progress and command. The constructor does all the parsing and the properties have no setters,
 * so a tier never changes afterwards. Only the icon is worked out on demand, from the category.
 */
namespace Alderwake.Client.Progression;

/// <summary>One tier of an achievement.</summary>
public sealed class AchieveCellInfo
{
    public AchieveCellInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The item, cut at '~'.</param>
    public AchieveCellInfo(Fields fields)
    {
        taskID = fields.Int(0);
        if (fields.Has(1))
        {
            // Count and whole category field together, such as "10 a_kill", so tiers of one
            // category get different ids.
            achieveID = $"{taskID} {fields[1]}";
            // The piece after the first '_', so "a_kill" gives "kill". The command below needs it,
            // so it must be set first.
            taskName = fields.Sub(1, '_')[1];
            TaskName = fields.Localised(1);
        }
        taskState = fields.TextOrNull(2);
        taskDegree = fields.TextOrNull(3);
        // With 10 to reach, 4 done gives 0.4 and 12 done gives 1. The comparison comes first, so 0
        // of 0 counts as full and is not divided.
        if (fields.Has(3))
            DegreePercent = fields.Float(3) >= taskID ? 1 : fields.Float(3) / taskID;
        command = fields.CommandFor(4, $"{taskID} {taskName}");
    }

    public string? achieveID { get; }

    /// <summary>The count to reach, which also orders the tiers.</summary>
    public int taskID { get; }

    /// <summary>The category; <see cref="TaskName"/> is the name shown.</summary>
    public string? taskName { get; }
    public string? TaskName { get; }
    public string? taskState { get; }
    public string? taskDegree { get; }
    public float DegreePercent { get; }
    public string? command { get; }
    public string? npcIcon =>
        taskName switch
        {
            "caiyao" => "ICON/danshen",
            "caikuang" => "ICON/caikuang",
            "diaoyu" => "ICON/banghuayu",
            "pengren" => "ICON/feibaishantang",
            "duanzao" => "ICON/duanzao",
            "zhiyao" => "ICON/10mjhj",
            "fumo" => "ICON/fumo",
            "fenjie" => "ICON/jingjinzhichen",
            "level" => "ICON/xuanbingzhui",
            "kill" => "ICON/shixueyiji1",
            "bekill" => "ICON/xianxuezhiji1",
            "fengyunbian" => "ICON/sw_fyb",
            "wudang" => "ICON/sw_wd",
            "shaolin" => "ICON/sw_sl",
            "wudujiao" => "ICON/sw_wdj",
            "xuedaomen" => "ICON/sw_xdm",
            _ => null,
        };
}

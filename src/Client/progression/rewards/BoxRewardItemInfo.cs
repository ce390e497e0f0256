/*
 * Turns one record into a box of the row, with its place, lock, pictures and the command that asks
 * for its details. The mark isNo1 is not in the record; it is set by the code that arranges the
 * list.
 */
namespace Alderwake.Client.Progression;

/// <summary>One box in the row of rewards.</summary>
public sealed class BoxRewardItemInfo(Fields fields)
{
    public BoxRewardItemInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public int pos { get; } = fields.Int(0);
    public string? boxID { get; } = fields.TextOrNull(1);
    public string? iconPath { get; } = fields.Read(1, IconOf);
    /// <summary>
    /// The field says that the box is open, so the lock is its opposite, and the fallback of true
    /// means unlocked.
    /// </summary>
    public bool haslock { get; } = !fields.Flag(2, fallback: true);
    public string? gradeIcon { get; } = fields.Read(3, FrameOf);
    public string? lookCmd { get; } = fields.TextOrNull(4);
    public string? type { get; set; }

    /// <summary>Marks the box to highlight when the row is first shown.</summary>
    public bool isNo1 { get; set; }

    /// <summary>
    /// RewardBoxDetail uses this too, so the row and the detail agree; an unknown or null id gets
    /// bx_level_1.
    /// </summary>
    public static string IconOf(string? boxID) =>
        boxID switch
        {
            "caolei" or "yqjzlei" or "yulei" or "explei" => "ICON/bx_level_5",
            "mjlei" or "meatlei" => "ICON/bx_level_7",
            "swblei" or "kuanglei" or "czlei" => "ICON/bx_level_3",
            "zslei" => "ICON/bx_level_9",
            _ => "ICON/bx_level_1",
        };

    /// <summary>
    /// Grade 2 gives grade_3 and grade 3 gives grade_4; other grades get grade_2.
    /// </summary>
    static string FrameOf(string grade) =>
        grade switch
        {
            "2" => "ICON/Reward/grade_3",
            "3" => "ICON/Reward/grade_4",
            _ => "ICON/Reward/grade_2",
        };
}

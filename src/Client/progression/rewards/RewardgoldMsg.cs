/*
 * Splits one record into a kind and an amount, both kept as text, and picks the icon that
 * RewardBoxDetail shows for the kind.
 */
namespace Alderwake.Client.Progression;

/// <summary>An amount of money, medals or experience in a reward box.</summary>
public sealed class RewardgoldMsg
{
    public RewardgoldMsg(string content)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        (type, number) = (fields[0], fields[1]);
        Debug.LogWarning($"The box holds {number} of {type}");
    }

    public string type { get; }
    public string number { get; }
    /// <summary>
    /// Worked out from type at each read; a kind not listed gives null, so it has no icon path.
    /// </summary>
    public string? iconpath =>
        type switch
        {
            "gold" => "UI/gold",
            "zs" => "UI/zs",
            "exp" => "UI/NewUI/exp",
            "mj" => "ICON/mj",
            "yqjz" => "ICON/yqjz",
            "zjs" => "ICON/zjs",
            "mzhj" => "ICON/mzhj",
            _ => null,
        };
}

namespace Alderwake.Client.Combat;

/// <summary>The answer to the player's own potion.</summary>
public sealed class RetEatBuffResultMsg : NetMsg
{
    public enum BuffEffectType
    {
        GET_BLOOD_TYPE,
        GET_BLUE_TYPE,
        GET_BLOOD_BLUE_TYPE,
    }

    public RetEatBuffResultMsg(Fields line)
        : base(line, DescribeResult, SuccessRule.EqualsOne)
    {
        var result = line.Sub(3);
        buffEffectType = result.Enum<BuffEffectType>(0);
        effectNumber = result.TextOrNull(1);
        surpNumber = result.Int(2);
    }

    public BuffEffectType buffEffectType { get; }
    public string? effectNumber { get; }

    /// <summary>How many are left.</summary>
    public int surpNumber { get; }

    /// <summary>The line does not say which potion it was, so this is the key last used.</summary>
    public string? skillID { get; } = UserData.Instance.currentQuickKey?.keyID;

    static string? DescribeResult(string text) =>
        text.Count(MsgConstant.SecondChar) <= 1 ? Describe.KeyWithArguments(text, Describe.Localised) : null;
}

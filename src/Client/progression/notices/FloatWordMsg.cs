namespace Alderwake.Client.Progression;

/// <summary>A gain that the player picked up: experience, money or goods.</summary>
public sealed class FloatWordMsg(Fields line) : NetMsg(line, DescribeGain)
{
    public string floatType { get; } = line.Sub(2).Text(0);

    /// <summary>The id of the goods in the scene that it came from.</summary>
    public string goodsID { get; } = line.Record(3).Text(0);

    static string DescribeGain(string text)
    {
        var gain = Fields.Split(text, MsgConstant.SecondChar);
        return gain[0] == "exp" ? Describe.Localised("Fexp") + gain[1] : $"{Describe.Localised(gain[0])}+{gain[1]}";
    }
}

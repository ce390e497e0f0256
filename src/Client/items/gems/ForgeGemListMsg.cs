namespace Alderwake.Client.Items;

/// <summary>The gems that can be made, before or after making one.</summary>
public sealed class ForgeGemListMsg(Fields line) : NetMsg(line, Describe.KeyWithOneArgument)
{
    /// <summary>One list for each <see cref="EquipGemData.GemColorType"/>.</summary>
    public List<GemForgeCellInfo>[] forgeCells { get; } = [KnownGems(line, 3), KnownGems(line, 4), KnownGems(line, 5)];

    static List<GemForgeCellInfo> KnownGems(Fields line, int index)
    {
        var gems = line.List(index, item => new GemForgeCellInfo(item), most: Most.Whole);
        if (gems.RemoveAll(gem => gem.iconPath is null) > 0)
            Debug.LogWarning($"The gem table lacks some of {line[index]}.");
        return gems;
    }
}

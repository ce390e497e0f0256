namespace Alderwake.Client.Items;

/// <summary>The buttons that the server offers under an item's details.</summary>
public static class ItemCommands
{
    /// <summary>Reads a list of "command~caption", letting <paramref name="complete"/> name the item in each.</summary>
    public static List<CommandInfo> Read(Fields line, int index, Func<string, string> complete) =>
        line.List(
            index,
            item =>
            {
                var parts = Fields.Split(item, MsgConstant.ThirdChar);
                return new CommandInfo(complete(parts[0]), parts[1]);
            },
            most: Most.Commands
        );

    /// <summary>The words of a command about a listing, which carry its price; none for any other command.</summary>
    public static Fields? SaleWords(string command, int least) =>
        command.Contains("cgs") || command.Contains("auqgs")
            ? Fields.Split(command, MsgConstant.SevenChar).AtLeast(least)
            : null;

    /// <summary>The piece that the rest of a line speaks of. Without it the line is dropped.</summary>
    public static CommonEquipInfo Subject(CommonEquipInfo? equip) =>
        equip ?? throw new FormatException("The line speaks of equipment that it does not carry.");
}

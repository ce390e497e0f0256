namespace Alderwake.Client.World;

/// <summary>One thing in the world that is used by walking into it: a drop, a chest, an ore vein, a herb.</summary>
public sealed class SGoodsInfo
{
    public SGoodsInfo(string item)
        : this(Fields.Split(item, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The item, cut at '~'.</param>
    public SGoodsInfo(Fields fields)
    {
        goodsID = fields.TextOrNull(0);
        grade = fields.Int(1);
        originalgoodname = fields.TextOrNull(2);
        goodsNum = fields.Int(3);
        modelPath = fields.Read(4, model => $"3DItems/{model}");
        goodsPos = fields.VectorOrZero(5);

        goodsName = fields.Read(fields.Has(7) ? 7 : 2, keys => NumberStringTranslateUtil.SetPrefixName(keys, grade));
        // The count belongs to the name, so the name is held with it.
        if (goodsNum > 1 && !fields.Has(7))
            goodsName = Fields.Bounded($"{goodsName} x{goodsNum}");

        if (IsServerCommand(fields.Text(6)))
            goodsCmd = fields.Command(6);
        else if (fields.Sub(6, MsgConstant.FourthChar) is { Count: >= 3 } local)
            goodsCmd = new CommandInfo(
                $"{local[0]}|1||{local[1]}~{local[2]}~{originalgoodname}~{fields.Text(1)}{CountOnButton(fields)}"
            );
    }

    public string? goodsID { get; }
    public int grade { get; }

    /// <summary>The name's keys, as sent.</summary>
    public string? originalgoodname { get; }

    public string? goodsName { get; }
    public int goodsNum { get; }
    public string? modelPath { get; }
    public Vector3 goodsPos { get; }

    /// <summary>A command to send, or else the very line that the server would answer, to spare the round trip.</summary>
    public CommandInfo? goodsCmd { get; }

    public static bool IsServerCommand(string command) => command.Contains("uci");

    /// <summary>
    /// The count of a heap, after the grade, so that its button says it as the name over it does: heaps of one kind
    /// that lie together are told apart by it.
    /// </summary>
    string CountOnButton(Fields fields) => goodsNum > 1 && !fields.Has(7) ? $"~{goodsNum}" : "";
}

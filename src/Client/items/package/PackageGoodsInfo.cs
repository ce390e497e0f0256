using System.Runtime.InteropServices;

namespace Alderwake.Client.Items;

/// <summary>One slot of the package or of a list like it. The default value is a cleared slot.</summary>
public readonly record struct PackageGoodsInfo
{
    public const int AnyJob = -1;

    public PackageGoodsInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The slot, cut at '~'.</param>
    public PackageGoodsInfo(Fields fields)
    {
        goodsIDIdx = fields.Text(0);
        goodsID = IdBeforeSerial(goodsIDIdx);
        gradeIcon = fields.GradeIcon(1) ?? "";
        limitLevel = fields.Text(2);
        var key = fields.TextOrNull(3);
        goodsIcon = key is null ? "" : ShownFields.GoodsIconPath(key);
        goodsName = ReadName(fields, key);
        goodsNum = fields.Int(5);
        bindState = fields.Int(6);
        isAuthorState = fields.IsOne(7);
        isEquipment = fields.IsOne(8);
        isCanUse = fields.IsOne(9);
        gems = fields.Has(10) ? PackageInfoTools.RetriveGemsData(fields.Span(10)) : null;
        lookCommand = fields.CommandFor(11, goodsIDIdx);
        ofJob = fields.Int(12, AnyJob);
    }

    /// <summary>The id of this very item: its goods id, a blank and a serial.</summary>
    public string? goodsIDIdx { get; init; }
    public string? goodsID { get; init; }
    public string? gradeIcon { get; init; }
    public string? limitLevel { get; init; }
    public string? goodsIcon { get; init; }
    public string? goodsName { get; init; }
    public int goodsNum { get; init; }
    public int bindState { get; init; }

    /// <summary>Whether the equipment has been identified.</summary>
    public bool isAuthorState { get; init; }
    public bool isEquipment { get; init; }
    public bool isCanUse { get; init; }
    public EquipGemData[]? gems { get; init; }
    public string? lookCommand { get; init; }
    public int ofJob { get; init; }

    public bool IsFree => string.IsNullOrEmpty(goodsIDIdx);

    public bool IsUnidentified => isEquipment && !isAuthorState;

    public bool IsForAnotherJob => ofJob != AnyJob && ofJob != UserData.Instance.HeroIndex;

    public static PackageGoodsInfo Read(string content) => new(content);

    /// <summary>Exactly <paramref name="length"/> slots, each item in its own place and the gaps cleared.</summary>
    public static List<PackageGoodsInfo> ReadSlots(Fields items, int length)
    {
        // A package is read whole several times a minute, and most of it is usually empty.
        var slots = new List<PackageGoodsInfo>(length);
        CollectionsMarshal.SetCount(slots, length);
        var places = CollectionsMarshal.AsSpan(slots);
        var read = items.KeepAtMost(length);
        for (var i = 0; i < read; i++)
            if (items.Has(i))
                places[i] = new(items.Record(i));
        return slots;
    }

    /// <summary>"goods serial": the goods alone.</summary>
    static string IdBeforeSerial(string idAndSerial) =>
        idAndSerial.IndexOf(MsgConstant.SevenChar) is var blank and >= 0 ? idAndSerial[..blank] : idAndSerial;

    static string ReadName(Fields fields, string? key)
    {
        var prefixes = fields.Sub(4, MsgConstant.FourthChar);
        var name = (prefixes.Count == 5 ? prefixes.Localised(4) : null) ?? (key is null ? null : Describe.IfKey(key));
        return name is null
            ? ""
            : Describe.Format(NumberStringTranslateUtil.RetriveGoodsColorName(fields.Int(1)), name);
    }
}

namespace Alderwake.Client.Combat;

/// <summary>One potion or skill that a key can hold.</summary>
public readonly record struct QuickOptionInfo
{
    public QuickOptionInfo(string item, int index)
    {
        var fields = Fields.Split(item, MsgConstant.ThirdChar);
        indexPos = index;
        optionID = fields.Text(0);
        number = fields.Text(3);
        type = fields.Text(5);
        if (type == "perform")
        {
            var skill = DataManager.Instance.RetriveSkillByID(optionID);
            iconPath = skill?.iconPath ?? "";
            name = skill?.skillName ?? "";
            desc = skill?.skillDesc ?? "";
            return;
        }
        iconPath = fields.Icon(1) ?? "";
        name = fields.Reaches(2) ? fields.Read(1, Describe.Localised) ?? "" : "";
        desc = fields.Read(4, OnOneLine) ?? "";
    }

    public string optionID { get; }
    public string iconPath { get; }
    public string name { get; }
    public string number { get; }
    public string desc { get; }
    public string type { get; }

    /// <summary>Its place in the server's list, empty items included.</summary>
    public int indexPos { get; }

    /// <summary>The key's text without its written line breaks.</summary>
    internal static string OnOneLine(string key) => Describe.Localised(key).Replace(@"\n", "");
}

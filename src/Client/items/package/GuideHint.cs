namespace Alderwake.Client.Items;

/// <summary>The item that one of the first tasks points at, and the command that it wants to see sent.</summary>
/// <param name="Key">Under which the goods id is stored.</param>
public sealed record GuideHint(string Key, string CommandWord)
{
    static readonly (string Task, string Word)[] Guides = [("15001 ", "wr"), ("10001 ", "opbx")];

    public static GuideHint? Current =>
        Guides
            .Select(guide => new GuideHint(StoredSettings.OfAccount(guide.Task), guide.Word))
            .FirstOrDefault(hint => StoredSettings.HasKey(hint.Key));

    public string GoodsID => StoredSettings.GetString(Key);
}

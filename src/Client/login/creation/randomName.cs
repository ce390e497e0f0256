namespace Alderwake.Client.Login;

/// <summary>Reads one row of the name table into the two lists that role names are drawn from.</summary>
public sealed class randomName
{
    sealed class Lists
    {
        public readonly List<string> Given = [];
        public readonly List<string> Family = [];
    }

    public randomName(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        if (columns.Has(0))
            RandomName.Add(columns[0]);
        if (columns.Has(1))
            RandomXing.Add(columns[1]);
    }

    /// <summary>The given names.</summary>
    public static List<string> RandomName => Run.Current.Shared<Lists>().Given;

    /// <summary>The family names.</summary>
    public static List<string> RandomXing => Run.Current.Shared<Lists>().Family;
}

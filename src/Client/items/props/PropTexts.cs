namespace Alderwake.Client.Items;

/// <summary>How a prop is worded, in the package and in a shop alike.</summary>
public static class PropTexts
{
    /// <summary>The icon's key is the name's too, but only a record that reaches the name's own place has one.</summary>
    public static string? Name(Fields fields, int iconIndex) =>
        fields.Reaches(4) ? Describe.Localised(fields[iconIndex]) : null;

    public static string Description(string key) =>
        Describe.WithLineBreaks(Describe.Localised(key.Replace("_jz_", "_p")));
}

namespace Alderwake.Client.Net;

/// <summary>Fields read as something the player sees. Each gives none for a field that is missing or empty.</summary>
public static class ShownFields
{
    public static string? Localised(this Fields fields, int index) =>
        fields.Has(index) ? Localization.Find(fields.Span(index)) ?? Describe.Localised(fields[index]) : null;

    public static string? IfKey(this Fields fields, int index) =>
        fields.Has(index) ? Localization.Find(fields.Span(index)) ?? fields[index] : null;

    /// <summary>The path of the icon that the field names.</summary>
    public static string? Icon(this Fields fields, int index) => fields.Read(index, IconPath);

    /// <summary>As <see cref="Icon"/>, but all enchanting scrolls share one picture.</summary>
    public static string? GoodsIcon(this Fields fields, int index) => fields.Read(index, GoodsIconPath);

    /// <inheritdoc cref="GoodsIcon"/>
    public static string GoodsIconPath(string key) =>
        IconPath(key.EndsWith("_jz", StringComparison.Ordinal) ? "fumo" : key);

    /// <summary>The path of the frame that goods of the field's grade wear.</summary>
    public static string? GradeIcon(this Fields fields, int index) =>
        fields.Has(index) ? NumberStringTranslateUtil.RetriveGradeIcon(fields.Int(index)) : null;

    /// <summary>The path of the portrait of the field's hero class.</summary>
    public static string? HeroIcon(this Fields fields, int index) =>
        fields.Has(index) ? NumberStringTranslateUtil.RetriveHeroIcon(fields.Int(index)) : null;

    /// <summary>The field as a command word, followed by a blank and the argument.</summary>
    public static string? CommandFor(this Fields fields, int index, string? argument) =>
        fields.Has(index) ? Fields.Bounded(string.Concat(fields.Span(index), " ", argument)) : null;

    public static string IconPath(string key) => Fields.Bounded("ICON/" + key);

    /// <inheritdoc cref="IconPath(string)"/>
    public static string IconPath(ReadOnlySpan<char> key) => Fields.Bounded(string.Concat("ICON/", key));
}

namespace Alderwake.Client.Core;

/// <summary>Two small extensions.</summary>
public static class ExtendClass
{
    public static void ClearChild(this SceneObject parent) => parent.DestroyChildren();

    /// <summary>The text without line breaks and tabs, and without blanks at its ends.</summary>
    public static string TrimServerContent(this string text) => string.Concat(text.Split('\n', '\r', '\t')).Trim(' ');
}

using System.Globalization;

namespace Alderwake.Engine.UI;

/// <summary>A text with a caret and a selection, and the edits that can be made to it.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The selection's other end.</summary>
    public int Mark { get; private set; }

    public Range Selection => Math.Min(Caret, Mark)..Math.Max(Caret, Mark);
    public bool HasSelection => Caret != Mark;

    /// <summary>The caret's place one whole character further back.</summary>
    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Removes the selection or, when there is none, what lies between the caret and an index.</summary>
    public void Erase(int upTo)
    {
        if (!HasSelection)
            MoveTo(upTo, selecting: true);
        Insert("", _ => true);
    }

    /// <summary>Replaces the selection with those of the characters that leave a text which is allowed.</summary>
    public void Insert(string characters, Func<string, bool> allowed)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        var taken = characters is "";
        foreach (var character in characters.EnumerateRunes())
            if (allowed(before + character + after))
                (before, taken) = (before + character, true);
        if (taken)
            (Text, Caret, Mark) = (before + after, before.Length, before.Length);
    }
}

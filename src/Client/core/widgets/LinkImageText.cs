using System.Text;
using System.Text.RegularExpressions;

namespace Alderwake.Client.Core;

/// <summary>A text with links that can be tapped and pictures among its words. Setting its value shows <see cref="outText"/>.</summary>
public partial class LinkImageText : Text, IPointerListener
{
    /// <summary>A blank as wide as the font is high, which keeps a picture's room free.</summary>
    const char Room = '\u3000';

    readonly List<(int Start, int End, string Href)> links = [];
    readonly List<(int Index, Image Image)> pictures = [];

    /// <summary>Raised with the address of a tapped link.</summary>
    public event Action<string>? onHrefClick;

    /// <summary>Raised by a tap that hits none of the links.</summary>
    public event Action? onTextClick;

    /// <summary>The source, with its link and picture tags.</summary>
    public string? outText { get; set; }

    /// <summary>The grade whose colour the links take.</summary>
    public int outColor { get; set; }

    [GeneratedRegex(
        @"<a href=(?<href>[^>\n]+)>(?<label>.*?)</a>|<quad name=(?<picture>.+?) size=(?<size>\d*\.?\d+%?) width=(?<width>\d*\.?\d+%?) />"
    )]
    private static partial Regex Tag { get; }

    void IPointerListener.OnPointerClick(Vector2 point)
    {
        var index = CharacterAt(point);
        if (links.Find(link => index >= link.Start && index < link.End).Href is { } href)
            onHrefClick?.Invoke(href);
        else
            onTextClick?.Invoke();
    }

    /// <summary>Shows a source whose links lead to goods of a grade.</summary>
    public void Show(string? source, int grade = 0)
    {
        (outText, outColor) = (source, grade);
        Value = GetOutputText();
    }

    public virtual string GetOutputText()
    {
        links.Clear();
        pictures.ForEach(picture => picture.Image.Owner.Destroy());
        pictures.Clear();
        var (source, output, copied) = (outText ?? "", new StringBuilder(), 0);
        foreach (Match tag in Tag.Matches(source))
        {
            output.Append(source, copied, tag.Index - copied);
            copied = tag.Index + tag.Length;
            if (tag.Groups["href"].Success)
                AppendLink(output, tag.Groups["href"].Value, tag.Groups["label"].Value);
            else
                AppendPicture(
                    output,
                    tag.Groups["picture"].Value,
                    Amount(tag.Groups["size"].Value, FontSize),
                    Amount(tag.Groups["width"].Value, 1)
                );
        }
        return output.Append(source.AsSpan(copied)).ToString();
    }

    protected override string Present(string value) => GetOutputText();

    protected override void OnLateFrame()
    {
        foreach (var (index, image) in pictures)
            if (WindowRectOf(index) is { } room)
                image.Placement.LocalPosition = new(Rectangle.FromScreen(Screen.Flip(room.At(new(0, 0.5f)))), 0);
    }

    static float Amount(string text, float whole) =>
        float.TryParse(text.TrimEnd('%'), out var number) ? number * (text.EndsWith('%') ? whole / 100 : 1) : whole;

    void AppendLink(StringBuilder output, string href, string label)
    {
        output.Append(NumberStringTranslateUtil.RetriveOnSaleGoodsColor(outColor));
        links.Add((output.Length, output.Length + label.Length, href));
        output.Append(label).Append("</color>");
    }

    void AppendPicture(StringBuilder output, string path, float height, float proportion)
    {
        // Other players write these tags, so a picture may take only so much room.
        var size = Vector2.Min(new(height * proportion, height), new Vector2(8, 2) * FontSize);
        var frame = new SceneObject("Picture", new Rectangle { Anchor = Anchor.Left, Size = size });
        frame.SetParent(Owner);
        var image = frame.Add<Image>();
        image.Show(path);
        pictures.Add((output.Length, image));
        output.Append(Room, Math.Max(1, (int)MathF.Ceiling(size.X / FontSize)));
    }
}

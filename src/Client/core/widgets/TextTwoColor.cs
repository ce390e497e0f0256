namespace Alderwake.Client.Core;

/// <summary>Lets each character of the text on its object run from one colour at its top to another at its bottom.</summary>
public sealed class TextTwoColor : Component
{
    Text? text;
    Colour plain;

    public Colour colorTop
    {
        get;
        set
        {
            field = value;
            text?.Colour = value;
        }
    } = Colour.White;

    public Colour colorBottom
    {
        get;
        set
        {
            field = value;
            text?.BottomColour = value;
        }
    } = Colour.White;

    protected override void OnEnabled()
    {
        text = Owner.Require<Text>();
        (plain, text.Colour, text.BottomColour) = (text.Colour, colorTop, colorBottom);
    }

    protected override void OnDisabled()
    {
        text?.Colour = plain;
        text?.BottomColour = null;
        text = null;
    }
}

namespace Alderwake.Engine.UI;

/// <summary>Recolours the caption of the button above it for as long as it is shown, as a chosen tab's gold needs.</summary>
public sealed class CaptionTint : Component
{
    Text? caption;
    Colour own;

    public Colour Tint { get; set; }

    protected override void OnEnabled()
    {
        caption = Owner.GetInAncestors<Button>()?.Caption;
        if (caption is not null)
            (own, caption.Colour) = (caption.Colour, Tint);
    }

    protected override void OnDisabled() => caption?.Colour = own;
}

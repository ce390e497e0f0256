namespace Alderwake.Engine.UI;

/// <summary>Chooses a number by a knob on a track.</summary>
public sealed class Slider : Control, IDragListener
{
    float value;

    /// <summary>Also raised when code sets another value.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Limit(value);
        set
        {
            var before = Value;
            this.value = value;
            Show();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Travels across its parent, which is the track.</summary>
    public Image? Knob { get; set; }

    void IDragListener.OnDrag(Vector2 point)
    {
        if (Interactable)
            OnPress(point);
    }

    protected override void OnPress(Vector2 point)
    {
        var track = Knob?.Owner.Parent?.Placement as Rectangle ?? Rectangle;
        Value = Limit(float.Lerp(Min, Max, (track.FromScreen(point).X - track.Box.Min.X) / track.Width));
    }

    protected override void OnCreated() => Show();

    protected override void OnLateFrame() => Show();

    float Limit(float number) => Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(number) : number, Max));

    void Show()
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Bar?.Fill = fraction;
        Knob?.Rectangle.Anchor = Anchor.Point(fraction, 0.5f);
    }
}

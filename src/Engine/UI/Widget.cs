namespace Alderwake.Engine.UI;

/// <summary>Something drawn in a rectangle. Disabling it hides only itself, not its object's children.</summary>
public abstract class Widget : Element
{
    bool? blocks;
    Sequence? fade;

    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Keeps the pointer from what lies behind. Unless set, only panels do: nine-sliced images.</summary>
    public bool Blocks
    {
        get => blocks ?? IsPanel;
        set => blocks = value;
    }

    protected virtual bool IsPanel => false;

    /// <summary>Moves the alpha evenly to a value, in place of any fade under way.</summary>
    public void FadeTo(float alpha, float seconds)
    {
        fade?.Stop();
        if (seconds <= 0 || !Owner.ActiveInScene)
            Alpha = alpha;
        else
            fade = StartSequence(Fade(alpha, Math.Abs(alpha - Alpha) / seconds));
    }

    protected internal abstract void Paint(Painter painter, Rect box);

    protected internal abstract float MeasureWidth();

    protected internal abstract float MeasureHeight(float width);

    IEnumerable<Wait> Fade(float target, float speed)
    {
        while (Alpha != target)
        {
            yield return Wait.Frame;
            var step = speed * Clock.Delta;
            Alpha = Math.Clamp(target, Alpha - step, Alpha + step);
        }
    }
}

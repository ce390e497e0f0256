namespace Alderwake.Client.Core;

/// <summary>Writes the frame rate into the text on its object.</summary>
public sealed class HUDFPS2 : Component
{
    Text? text;
    float timeleft;
    float accum;
    int frames;

    public float updateInterval { get; set; } = 0.5f;

    protected override void OnStarted()
    {
        (text, timeleft) = (Owner.Get<Text>(), updateInterval);
        if (text is not null)
            return;
        Debug.Log("The frame rate display needs a text on its object.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (text is null || Clock.Delta == 0)
            return;
        (timeleft, accum, frames) = (timeleft - Clock.Delta, accum + Clock.Scale / Clock.Delta, frames + 1);
        text.Colour = Colour.White;
        if (timeleft > 0)
            return;
        text.Value = $"{accum / frames:F2} FPS";
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }
}

/// <summary>Asks for another frame rate, to try how the game behaves at it.</summary>
public sealed class ForceFrameRate : Component
{
    public int framerate { get; set; } = 60;

    protected override void OnCreated() => Run.FrameRate = framerate;
}

/// <summary>Hides and shows the interface at the key H, for taking pictures.</summary>
public sealed class HideGUI : Component
{
    [Wired]
    SceneObject canvas = null!;

    public bool activate { get; set; } = true;

    protected override void OnStarted() => canvas.Active = activate;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.H))
            canvas.Active = activate = !activate;
    }
}

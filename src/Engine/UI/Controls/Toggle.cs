namespace Alderwake.Engine.UI;

/// <summary>A switch that each tap turns over.</summary>
public sealed class Toggle : Control
{
    /// <summary>Also raised when code sets the other state.</summary>
    public event Action<bool>? Changed;

    public bool On
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMark();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Active while it is on.</summary>
    public SceneObject? Mark { get; set; }

    protected override void OnCreated() => ShowMark();

    protected override void OnTap() => On = !On;

    void ShowMark() => Mark?.Active = On;
}

namespace Alderwake.Client.Items;

/// <summary>An item's icon in its grade's frame, with its count, level and gems. It tells its name to a hovering pointer.</summary>
public sealed class GoodsFace : Component, IPointerListener
{
    [Wired]
    Image iconImage = null!,
        gradeImage = null!;

    [Wired]
    Text lvLmitText = null!,
        countText = null!,
        nameText = null!;

    [Wired]
    GemHoles holes = null!;

    /// <summary>False where the name is written beside it anyway.</summary>
    public bool TellsName { get; set; } = true;

    public void Show(string? icon, string? frame, EquipGemData[]? gems = null)
    {
        iconImage.Show(icon);
        gradeImage.Show(frame);
        holes.Show(gems);
    }

    public void ShowGem(EquipGemData gem) => holes.ShowGem(gem);

    /// <summary>Each of these is left out when it is empty.</summary>
    public void Label(string? name, string? level = null, string? count = null)
    {
        nameText.Value = name;
        Owner.Name = ColourTags.Strip(name ?? "");
        Badge(lvLmitText, level);
        Badge(countText, count);
    }

    protected override void OnDisabled() => ShowName(false);

    void IPointerListener.OnPointerEnter() => ShowName(TellsName && nameText.Value != "");

    void IPointerListener.OnPointerExit() => ShowName(false);

    void IPointerListener.OnPointerDown(Vector2 point) => ShowName(false);

    void ShowName(bool shown) => nameText.Owner.Parent!.Active = shown;

    static void Badge(Text text, string? value)
    {
        text.Value = value;
        text.Owner.Parent!.Active = !string.IsNullOrEmpty(value);
    }
}

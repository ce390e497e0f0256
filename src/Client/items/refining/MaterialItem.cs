namespace Alderwake.Client.Items;

/// <summary>One material with how many are owned and needed, or the thing that comes of the work.</summary>
public sealed class MaterialItem : Component
{
    [Wired]
    GoodsFace face = null!;

    public ForgeMaterial? materialInfo { get; private set; }

    /// <summary>The record has no name, but an icon's key is that of the name too.</summary>
    public string? GoodsName =>
        materialInfo?.iconPath?.Split('/')[^1] is { } key && Describe.IsKey(key) ? Describe.Localised(key) : null;

    /// <summary>Shows as many of the materials as there are slots, and hides the slots that are left over.</summary>
    public static void Fill(MaterialItem[] slots, IReadOnlyList<ForgeMaterial> materials)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.SetShown(index < materials.Count);
            slot.Init(materials.ElementAtOrDefault(index));
        }
    }

    public void Init(ForgeMaterial? info)
    {
        materialInfo = info;
        face.Show(info?.iconPath, info?.gradeIcon);
        face.Label(GoodsName, count: info?.needNumber is { } needed ? $"{info.exitNumber}/{needed}" : null);
    }

    public void LookGoods() => SembleNotifyProxy.Instance.RequestCommond(materialInfo?.lookCommand?.Command);
}

namespace Alderwake.Client.Progression;

/// <summary>Explains one difficulty, or tells what came of choosing it.</summary>
public sealed class LevelTip : View
{
    static readonly string[] Descriptions = ["ordinaryDesc", "nightMareDesc", "hellDesc"];

    [Wired]
    Text descText = null!;

    [Wired]
    SceneObject[] images = null!;

    public void Init(int level) => LevelDescText(level);

    public void LevelDescText(int num)
    {
        if (Descriptions.ElementAtOrDefault(num) is not { } key)
            return;
        descText.Value = Localization.Instance[key];
        foreach (var (level, image) in images.Index())
            image.Active = level == num;
    }

    public void RetInit(UserSetLevelMsg msg) => descText.Value = msg.levelDesc;

    /// <summary>The tip only explains, so this sends nothing.</summary>
    public void SureButton() => Close();

    public void closeBtnAction() => Close();
}

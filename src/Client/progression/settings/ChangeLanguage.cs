/*
 * Ties the dropdown to the stored language number. OnCreated shows the stored choice, and each
 * later change is compared with it, offers a restart through the dialog if it differs, and is then
 * saved.
 */
namespace Alderwake.Client.Progression;

/// <summary>The language selector. A choice is stored at once, and holds from the next start.</summary>
public sealed class ChangeLanguage : Component
{
    readonly ViewSlot<ChangeLanguageView> dialog = new(ChangeLanguageView.PrefabPath);

    [Wired]
    SceneObject parentGo = null!;

    public int LanguageValue { get; private set; }

    static int Stored => StoredSettings.GetInt(Localization.ChoiceKey);

    public void OnValuechange(int value)
    {
        LanguageValue = value;
        // Must come before the saving, since it compares with the stored value. With 0 stored and
        // 2 chosen, 2 differs and the dialog opens; after saving, the two would be equal and it
        // would stay shut.
        IsShowTip(value);
        StoredSettings.SetInt(Localization.ChoiceKey, value);
    }

    public void IsShowTip(int value)
    {
        if (value != Stored)
            ShowChangeLanguage();
    }

    public void ShowChangeLanguage() => dialog.Show(parentGo, view => view.Init());

    protected override void OnCreated()
    {
        var languageDropdown = Owner.Require<Dropdown>();
        languageDropdown.Value = LanguageValue = Stored;
        // Subscribed after the value is set, so that restoring the stored choice does not count as
        // a change.
        languageDropdown.Changed += OnValuechange;
    }
}

/*
 * Shows the player's portrait, name, level, bars and hint marks on the HUD. OnCreated fills
 * everything from UserData and the stored hints, and the Refresh methods then update single parts
 * when called. Most of them only draw what they are given, but RefreshHP and RefreshLevel also
 * write to UserData, and RefreshLevel updates the stored role and the account's character as well.
 */
namespace Alderwake.Client.Progression;

/// <summary>The player's portrait on the HUD, with name, level and the three bars.</summary>
public sealed class PlayerHeadView : View
{
    const int PointsPerLevel = 5;

    [Wired]
    Image iconImage = null!;

    [Wired]
    Text nameText = null!;

    [Wired]
    Text levelText = null!;

    [Wired]
    Text cityName = null!;

    [Wired]
    Image hpImage = null!;

    [Wired]
    Image lanImage = null!;

    [Wired]
    Image expImage = null!;

    [Wired]
    Button iconButton = null!;

    [Wired]
    SceneObject isHeader = null!;

    [Wired]
    SceneObject twinkle = null!;

    [Wired]
    SceneObject tips15001 = null!;

    /// <summary>Whether a task's reward is waiting in the bag to be worn or opened.</summary>
    public static bool HasTaskHint =>
        StoredSettings.HasKey(StoredSettings.OfAccount("10001 "))
        || StoredSettings.HasKey(StoredSettings.OfAccount("15001 "));

    static UserData User => UserData.Instance;

    public void RefreshIconInfo()
    {
        // CurrentHP is already a fraction of the maximum, so it goes to the bar undivided.
        hpImage.Fill = User.CurrentHP;
        RefreshLan(User.CurrentLanPercent);
        // The cast avoids integer division: 50 of 200 gives 0.25, not 0. A maximum of 0 leaves the
        // bar empty.
        RefreshExp(User.MaxEXP > 0 ? (float)User.CurrentExp / User.MaxEXP : 0);
        levelText.Value = $"{User.Level}";
        cityName.Value = LoginProxy.Instance.EGameMsg?.SInfo?.SceneName;
    }

    public void RefreshName() => nameText.Value = User.UserName;

    /// <summary>
    /// Writes the fraction to UserData too, so that a later RefreshIconInfo draws the same bar.
    /// </summary>
    public void RefreshHP(float percent) => hpImage.Fill = User.CurrentHP = percent;

    public void RefreshLan(float percent) => lanImage.Fill = percent;

    public void RefreshExp(float percent) => expImage.Fill = percent;

    public void ShowIsheader(bool meHeader) => isHeader.Active = meHeader;

    public void RefreshAttpoint(bool isShow) => twinkle.Active = isShow;

    public void RefreshPlayerTips(bool isShow) => tips15001.Active = isShow;

    /// <summary>
    /// Runs on a level-up, not for a plain redraw: it lights the points mark, stores the points to
    /// spend and plays the effect.
    /// </summary>
    public void RefreshLevel(int level)
    {
        RefreshAttpoint(true);
        UnspentPoints.Stored = PointsPerLevel;
        User.Level = level;
        levelText.Value = $"{level}";
        ViewUtil.ShowEffect(TemplatePathKey.LevelUpTemplatePath, 3, User.myPlayer.IfLive()?.Placement, follows: true);
        // Copies the last role with only its level changed; with no role stored, nothing is
        // written.
        if (LastRole.Stored is { } role)
            (role with { Level = $"{level}" }).Store();
        AccountManager.Instance.ChangeLevelOfCharacter(User.Account ?? "", $"{level}");
    }

    public void LookPlayerInfo() => EquipPackageProxy.Instance.RequestEquipedEquipInfo(User.UserUniqueID);

    protected override void OnCreated()
    {
        RefreshIconInfo();
        RefreshName();
        iconImage.Show(User.playerHeroInfo?.HeroIconPath);
        // In the recruit room the portrait does not react to a tap.
        if (User.CurrentRoomID != SceneInfoProxy.RecruitRoom)
            iconButton.Tap += LookPlayerInfo;
        InitMeHeader();
        // Read from storage, so the mark comes back when the HUD is created again.
        RefreshAttpoint(UnspentPoints.Any);
        RefreshPlayerTips(HasTaskHint);
    }

    // The list holds only the others, so the player leads when none of them does.
    void InitMeHeader()
    {
        var tInfo = TeamProxy.Instance.teamInfoList;
        // An empty list means no team and hides the mark.
        ShowIsheader(tInfo.Count > 0 && !tInfo.Exists(member => member.isHeader));
    }
}

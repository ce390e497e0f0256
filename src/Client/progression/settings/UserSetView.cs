/*
 * Fills the settings page and carries the choice of a difficulty from tap to command. OnCreated
 * sets captions and tap handlers, and Init then fills in the account's values and clears any
 * pending choice. A tap on a difficulty goes through Choose, which locks its button, allows
 * confirming and raises the event for the tip; nothing is sent until makeSureAction. Levels count
 * from 0 within the page but from 1 in messages and commands.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The settings page: who is playing where, the difficulty, the volumes and the language.</summary>
public sealed class UserSetView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Communication/UserSetView";

    [Wired]
    TitleandValue server = null!,
        roleid = null!,
        cuttentlevel = null!;

    [Wired]
    ButtonandValue swichrole = null!,
        putongji = null!,
        emengji = null!,
        diyuji = null!;

    [Wired]
    Text chooseSettext = null!,
        languagetext = null!,
        goldText = null!,
        diamondText = null!,
        nameText = null!,
        levelText = null!;

    [Wired]
    Image myIcon = null!;

    [Wired]
    TabGroup levels = null!;

    [Wired]
    Button makeSureButton = null!;

    /// <summary>
    /// The order matters: index 0 is ordinary, 1 nightmare and 2 hell, as the three actions below
    /// and the texts of LevelTip assume.
    /// </summary>
    [Wired]
    public LevelSetItem[] levelSetItems { get; private set; } = null!;

    public UserSetMsg? uMsg { get; private set; }

    public void Init(UserSetMsg msg)
    {
        var user = UserData.Instance;
        uMsg = msg;
        // The two are joined without a separator, so the id on show is longer than the account
        // alone.
        roleid.Value.Value = user.mSData.BusinessID + user.Account;
        server.Value.Value = Localization.IfKey(user.mSData.BusinessName);
        cuttentlevel.Value.Value = msg.currentLevel;
        (goldText.Value, diamondText.Value) = (msg.goldNumber, msg.diamondNumber);
        (nameText.Value, levelText.Value) = (user.UserName, $"{user.Level}");
        myIcon.Show(user.playerHeroInfo?.HeroIconPath);
        // Turns the message's count from 1 into an index: level 2 selects index 1.
        levels.Chosen = msg.currentlevelNum - 1;
        // Enables each button again, so that no earlier pick is left for makeSureAction to find.
        Array.ForEach(levelSetItems, item => item.Offer());
        // Stays off until Choose has run, since there is nothing to confirm before.
        makeSureButton.Interactable = false;
    }

    /// <summary>The page shows nothing of these answers: their news goes to the difficulty tip.</summary>
    public void HandleRefresh(object? data) { }

    public void ordinaryAction() => Choose(0);

    public void nightBtnAction() => Choose(1);

    public void hellBtnAction() => Choose(2);

    public void makeSureAction()
    {
        // The pick is kept in no field: it is the item whose button is disabled, as Choose locked
        // it. For hell that is index 2, which sends "sglv 3".
        foreach (var (index, item) in levelSetItems.Index())
            if (!item.levelSetButton.Enabled)
                SembleNotifyProxy.Instance.RequestCommond($"sglv {index + 1}");
    }

    public void changeRoleAction()
    {
        Debug.LogWarning("changeRoleAction");
        // Set before the scene is loaded, so the login scene can find it. ChangeAccountAction goes
        // to the same scene without touching this flag.
        LoginOptionView.gochangeRole = true;
        LoadSceneUtil.LoadScene("login");
    }

    public void ChangeAccountAction()
    {
        Debug.LogWarning("ChangeAccountAction");
        LoadSceneUtil.LoadScene("login");
    }

    public void ResetPassWordAction() => GAME_SHOW_RESET_PASSWORD_VIEW_EVENT.Raise();

    protected override void OnCreated()
    {
        (chooseSettext.Key, languagetext.Key) = ("userSetTitle", "language");
        (server.Title.Key, roleid.Title.Key, cuttentlevel.Title.Key) = ("curSer", "playerId", "leveldesc");
        // The handlers are added here and not in Init, because Init may run again for a new
        // message and each run would add another handler to the same button.
        Offer(swichrole, "changerole", changeRoleAction);
        Offer(putongji, "ordinaryBtn", ordinaryAction);
        Offer(emengji, "nightMareBtn", nightBtnAction);
        Offer(diyuji, "hellBtn", hellBtnAction);
    }

    static void Offer(ButtonandValue button, string caption, Action action)
    {
        button.btntitle.Key = caption;
        button.btn.Tap += action;
    }

    /// <summary>
    /// The level is an index from 0 to 2. The event passes it on unchanged, without the 1 that
    /// makeSureAction adds.
    /// </summary>
    void Choose(int level)
    {
        levels.Lock(levelSetItems[level].levelSetButton);
        makeSureButton.Interactable = true;
        GAME_SHOW_TIP_EVENT.Raise(level);
    }
}

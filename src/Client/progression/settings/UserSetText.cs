/*
 * Sets the captions of the settings page once, when the component starts. Three of them are built
 * as finished text because a colon follows the translation; the others are only given a key.
 * Required captions are assigned directly, optional ones only if they are wired.
 */
namespace Alderwake.Client.Progression;

/// <summary>The fixed captions of the settings page. The page may do without its title and its account rows.</summary>
public sealed class UserSetText : Component
{
    const string Colon = "：";

    /// <summary>
    /// These must be wired: OnStarted uses them without a check, and a missing one would stop it
    /// before the captions after it are set.
    /// </summary>
    [Wired]
    Text musicTitle = null!,
        soundtxt = null!,
        languageTxt = null!,
        leveldesc = null!,
        ordinaryBtn = null!,
        nightMareBtn = null!,
        hellBtn = null!,
        makeSureBtn = null!,
        currentServer = null!,
        playerId = null!,
        changerole = null!;

    /// <summary>
    /// These may stay null, so a page without account rows can use the same component.
    /// </summary>
    [Wired]
    Text? userSetTitle = null,
        gameAccountSet = null,
        playerAcount = null,
        password = null,
        email = null,
        bindEmailText = null,
        restPasswordText = null,
        changeAccountText = null,
        bindFacebookText = null;

    protected override void OnStarted()
    {
        // A key alone has no room for the colon, so the text is looked up here and joined with it.
        musicTitle.Value = Localization.Text("musicTitle") + Colon;
        soundtxt.Value = Localization.Text("soundTitle") + Colon;
        languageTxt.Value = Localization.Text("language") + Colon;
        leveldesc.Key = "leveldesc";
        ordinaryBtn.Key = "ordinaryBtn";
        nightMareBtn.Key = "nightMareBtn";
        hellBtn.Key = "hellBtn";
        makeSureBtn.Key = "Makesure";
        currentServer.Key = "curSer";
        playerId.Key = "playerId";
        changerole.Key = "changerole";

        // With ?. the assignment is skipped when the caption is absent.
        userSetTitle?.Key = "userSetTitle";
        gameAccountSet?.Key = "gameAccountSet";
        // Shares its key with the required playerId caption, so a change to that translation shows
        // in both.
        playerAcount?.Key = "playerId";
        password?.Key = "password";
        email?.Key = "email";
        bindEmailText?.Key = "bindEmailText";
        restPasswordText?.Key = "restPasswordText";
        changeAccountText?.Key = "changeAccountText";
        bindFacebookText?.Key = "bindFacebookText";
    }
}

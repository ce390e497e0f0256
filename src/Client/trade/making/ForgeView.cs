/*
 * Runs the making window for whichever craft its ForgeMsg names. Init shows the recipes and
 * requests the first one's detail; details come back through HandleEvent to
 * HandleRefreshSkillDetail. That method updates the detail view first, then the recipes' states
 * and the level, and refreshes the cards last. The recipe objects belong to mForgeMsg and are
 * changed in place, so the cards see the new states without another list from the server.
 */
using System.Globalization;

namespace Alderwake.Client.Trade;

/// <summary>The making window of all four crafts: their recipes, the chosen one's detail, and lessons.</summary>
public sealed class ForgeView : MVCBehavior
{
    public const string Path = "Prefabs/Package/ForgeView";

    /// <summary>The crafts' text keys, in the order of their numbers and of the backgrounds.</summary>
    static readonly string[] Titles = ["pengren", "duanzao", "fumo", "zhiyao"];

    [Wired]
    Text titleText = null!,
        moneyText = null!,
        levelText = null!;

    [Wired]
    SceneObject[] bgImage = null!;

    [Wired]
    UIMultiScroller skillMultiScroller = null!;

    [Wired]
    ForgeSkillDetailView skillDetailView = null!;

    ForgeMsg? mForgeMsg;

    /// <summary>What the last tapped recipe sent. Tapping it again sends nothing.</summary>
    public string? lastCommand { get; set; }

    /// <summary>
    /// Empty before Init and after closing, so the loops over it do nothing then.
    /// </summary>
    List<ForgeSkill> Recipes => mForgeMsg?.forgeSkillList ?? [];

    public void Init(ForgeMsg msg)
    {
        (mForgeMsg, lastCommand) = (msg, null);
        FunctionTitleType(msg);
        moneyText.Value = msg.moneyText;
        levelText.Value = $"{msg.playerLevel}";
        skillMultiScroller.Bind(Recipes);
        // An empty list has no first command. lastCommand stays null here, so a first tap on that
        // card still sends.
        SembleNotifyProxy.Instance.RequestCommond(Recipes.FirstOrDefault()?.lookCommand?.Command);
    }

    public void FunctionTitleType(ForgeMsg msg)
    {
        // Crafts count from 1: 2 gives index 1, "duanzao". A number outside 1 to 4 finds no title
        // and leaves title and backgrounds alone.
        if (Titles.ElementAtOrDefault(msg.functionTitle - 1) is not { } title)
            return;
        titleText.Value = Localization.Text(title);
        foreach (var (background, craft) in bgImage.Zip(Titles))
            background.Active = craft == title;
    }

    public bool IsShowing(ForgeSkill recipe) => recipe.IsNamed(skillDetailView.mDetailMsg?.skillName);

    public void HandleRefreshSkillDetail(ForgeSkillDetailMsg detail)
    {
        // Must come first: IsShowing compares recipes with the message that Init stores.
        skillDetailView.Init(detail);
        if (detail.MsgID == NetMessageType.RET_LIFE_LEARN_SKILL_ID)
            foreach (var recipe in Recipes.Where(IsShowing))
                recipe.skillState = ForgeSkill.Learnt;
        // A level that isn't a whole number is skipped, and the old one stays on show.
        if (Level(detail.playerLevel) is { } level)
        {
            // The card and the detail both show the craft's current level, which a making may have raised.
            levelText.Value = $"{level}";
            if (detail.MsgID == NetMessageType.RET_LIFE_MAKE_GOODS_ID)
                Reach(level);
        }
        // Comes last, so the cards are redrawn with the new states and the mark on the recipe now
        // shown.
        skillMultiScroller.Refresh(Recipes);
    }

    public void UpdateLevel()
    {
        if (mForgeMsg?.leveCmd is { } craft)
            NetManager.Instance.SendBusinessContent($"uvs {craft} 2");
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_SHOW_FORGE_SKILL_DETAIL_EVENT)
            return false;
        // The event counts as handled even when its data is no recipe detail.
        if (data is ForgeSkillDetailMsg detail)
            HandleRefreshSkillDetail(detail);
        return true;
    }

    void Reach(int level)
    {
        mForgeMsg?.playerLevel = level;
        // At level 5, an unlearnt recipe needing 4 becomes learnable. One without a readable level
        // stays as it is, since comparing null with <= is false.
        foreach (var recipe in Recipes)
            if (recipe.skillState != ForgeSkill.Learnt && Level(recipe.skillNeedLevel) <= level)
                recipe.skillState = ForgeSkill.Learnable;
    }

    static int? Level(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var level) ? level : null;

    protected override void OnClosed() => mForgeMsg = null;
}

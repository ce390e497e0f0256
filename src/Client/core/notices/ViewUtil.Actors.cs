/*
 * Serves actors in two ways. Names and blood numbers are only packed into an info object and
 * raised as an event, so nothing is drawn here. Effects are taken from ModelManager by path, put
 * at the target, and handed back under that path by TimeEnqueModel when their seconds are over.
 */
namespace Alderwake.Client.Core;

// Feedback that belongs to an actor in the world.
public static partial class ViewUtil
{
    public static void ShowMonsterName(
        Placement follow,
        string? name,
        float h,
        string? id,
        bool showBlood,
        float currenthp,
        int mGradeType,
        string? monsterLv,
        bool showTeam
    ) => ShowMonsterName(follow, name, h, id, showBlood, currenthp, mGradeType, monsterLv, 0, showTeam);

    /// <summary>
    /// MonsterHeadInfo takes its values in another order than this method: h precedes name, and
    /// showTeam precedes monsterLv.
    /// </summary>
    public static void ShowMonsterName(
        Placement follow,
        string? name,
        float h,
        string? id,
        bool showBlood,
        float currenthp,
        int mGradeType,
        string? monsterLv,
        MonsterType monsterType,
        bool showTeam
    ) =>
        GameEventType.GAME_TOP_NAME_CREATE_EVENT.Raise(
            new MonsterHeadInfo(follow, h, name, id, showBlood, currenthp, mGradeType, showTeam, monsterLv, monsterType)
        );

    public static void ShowCutBlood(
        Placement follow,
        int index,
        float height,
        int blood,
        Colour topColor,
        Colour bottomColor,
        float times,
        string? c
    ) =>
        GameEventType.GAME_SHOW_CUT_BLOOD_NUMBER_EVENT.Raise(
            new BloodInfo(follow, index, height, blood, topColor, bottomColor, times, c)
        );

    /// <summary>
    /// Stays for 2 seconds where the target stood when the effect arrived, even if the target moves
    /// on.
    /// </summary>
    public static void ShowHurtDropBloodAnim(Placement? target) =>
        ShowEffect(TemplatePathKey.HurtBloodTemplatePath, 2, target, follows: false);

    public static void ShowRecoverEffect(Placement? target) =>
        ShowEffect(TemplatePathKey.RecoverBloodTemplatePath, 4, target, follows: true);

    /// <summary>Plays a pooled effect at a target for some seconds.</summary>
    public static void ShowEffect(string path, float seconds, Placement? target, bool follows)
    {
        if (target is null)
            return;
        ModelManager.Instance.AsynLoadModel(path, effect =>
        {
            // A load outlasts even a change of scene, and the target may not.
            if (!target.Owner.ActiveInScene)
            {
                // The effect has already left the pool, so it must be handed back here, as no
                // timer has been started for it.
                ModelManager.Instance.Enqueue(path, effect);
                return;
            }
            // A reused effect may still carry the component from an earlier showing, hence
            // GetOrAdd.
            effect.GetOrAdd<TimeEnqueModel>().TimerEnque(path, seconds);
            if (follows)
                effect.SetParent(target.Owner, keepWorld: true);
            // Needed in both cases: parenting with keepWorld leaves the effect at its old world
            // position.
            effect.Placement.Position = target.Position;
        });
    }
}
